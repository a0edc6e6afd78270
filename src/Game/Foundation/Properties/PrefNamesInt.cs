/*
 * Names the whole-number preferences, so renaming a member changes the key and leaves the value
 * stored under the old name behind.
 */
namespace VaredadOrad.Foundation;

/// <summary>Keys of whole-number preferences: a member's name is the key.</summary>
public enum PrefNamesInt
{
    RunsCount,
    WasMenuSkipped,
    WasCrossPromoDisplayed,
    WasRatePopupDisplayed,
    WasAppRated,
    WasHelpOpened,
    IsFacebookLiked,
    IsTwitterFollowed,
    RateMeCompleted,
    FirstModeSelectLogged,
    ManualGearBox,
    CrashCountSinceAd,
    StarCount = 14,
    SteeringHand = 20,
    SteeringType = 21,
    CrashCountSinceAdPopup = 23,
    UseAdPopupInterval = 24,
    OutOfTimeCountSinceAd = 27,
    /// <summary>
    /// Counts on from the member above, so it is 28.
    /// </summary>
    EndGameBuyNextVehiclePopupSkippedCount,
}
