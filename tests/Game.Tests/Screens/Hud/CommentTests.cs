/*
 * Checks two small text rules: which comment list a score selects, and how a level's name is
 * shortened for display.
 */
using VaredadOrad.Screens;

namespace VaredadOrad.Tests;

public sealed class CommentTests
{
    /// <summary>
    /// Under 1,000 points, 900 without a star and 999 with one both select list 6.
    /// </summary>
    [Theory]
    [InlineData(1500, 0, 5)]
    [InlineData(900, 0, 6)]
    [InlineData(4000, 2, 2)]
    [InlineData(6000, 3, 0)]
    [InlineData(999, 1, 6)]
    public void The_score_comment_list_follows_the_points_and_whether_any_star_was_won(
        int points,
        int stars,
        int list
    ) => Assert.Equal(list, TotalComments.ConditionSelector(points, stars));

    /// <summary>
    /// The number loses its leading zero, and a name without a number is shown whole.
    /// </summary>
    [Theory]
    [InlineData("level12", "12")]
    [InlineData("level07", "7")]
    [InlineData("bonus_level", "bonus_level")]
    public void A_level_shows_its_number_or_else_its_whole_name(string levelName, string shown) =>
        Assert.Equal(shown, SetLevelName.Shown(levelName));
}
