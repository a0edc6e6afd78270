using VaredadOrad.Progression;

namespace VaredadOrad.Content;

/// <summary>The story of a level: nothing to see in the world, only the dialogues that it carries.</summary>
public static class StoryElement
{
    public static SceneObject Build()
    {
        var root = new SceneObject("Story");
        root.Add(new StoryLevelElement());
        return root;
    }
}
