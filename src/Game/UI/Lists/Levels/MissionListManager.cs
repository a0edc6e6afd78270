/*
 * Keeps the mission list opened at the entry whose index matches the player's current vehicle.
 * That index is read from the garage before the base class does its first-frame work, and Refresh
 * reads it again on each finish or restart signal of a running game. SetActiveElement then hands
 * it to the slide list as a jump without animation.
 */
using VaredadOrad.Garage;
using VaredadOrad.IAP;

namespace VaredadOrad.Levels;

/// <summary>The mission list: a mission button for each level of the chosen mode, opened at the player's vehicle.</summary>
public sealed class MissionListManager : BaseLevelListManager<MissionButton>
{
    /// <summary>Pictures, one for each element, set to its left.</summary>
    public SceneObject?[] images = [];
    /// <summary>
    /// An index into VehicleTypesOrder, or the page taken from the list in ClearList; -1 when the
    /// vehicle type is not in that order.
    /// </summary>
    public int currentActiveElement = -1;

    public static Signal LevelListInitialized => PerApp.Get<Events>().initialized;

    protected override void OnFirstFrame()
    {
        SelectFromGarage();
        base.OnFirstFrame();
        if (GameManager.Instance is { } game)
        {
            Listen(game.GameFinished, Refresh);
            Listen(game.GameRestart, Refresh);
        }
    }

    protected override void InitList()
    {
        base.InitList();
        LevelListInitialized.Raise();
    }

    void SelectFromGarage() =>
        currentActiveElement = Array.IndexOf(
            ShowCurrencyPopupAtEndScreen.VehicleTypesOrder,
            GarageConfigDataManager.Instance.Config.CurrentVehicleType
        );

    public void Refresh()
    {
        SelectFromGarage();
        SetActiveElement();
    }

    protected override SceneObject CreateElement(string levelName, MissionButton button, LevelScoreData data)
    {
        button.Fill(levelName, data);
        return button.SceneObject;
    }

    protected override void CreateListElements()
    {
        base.CreateListElements();
        // All or nothing: with fewer pictures than elements, or without a box on the list, no
        // picture is placed.
        if (images.Length < elements.Count || list?.BoxCol is not { } box)
            return;
        for (var i = 0; i < elements.Count; i++)
        {
            if (images[i] is not { } picture || !picture.Exists())
                continue;
            var half = picture.Get<BoundsObject>() is { } bounds ? bounds.Bounds.Size.X / 2 : 0;
            picture.Transform.SetParent(elements[i].Transform);
            var at = elements[i].Transform.Position;
            // The picture's right edge meets the left edge of the box's width around the element:
            // with the element at x 100, a centred box 60 wide and a picture 20 wide, it goes to
            // 100 - 30 - 10 = 60.
            picture.Transform.Position = at with { X = at.X - box.Center.X - box.Size.X / 2 - half };
        }
    }

    public override void ClearList()
    {
        // The shown page has to be read before the base clears, because SlideList.ClearList sets
        // the desired position back to 0.
        if (GameManager.Instance is null)
            SelectFromGarage();
        else if (list is not null)
            currentActiveElement = list.CalculateCurrentElement();
        base.ClearList();
    }

    /// <summary>
    /// An index of -1 becomes 0, so an unlisted vehicle opens the first element.
    /// </summary>
    protected override void SetActiveElement() => list?.SetCurrentElement(Math.Max(0, currentActiveElement), false);

    sealed class Events
    {
        public readonly Signal initialized = new();
    }
}
