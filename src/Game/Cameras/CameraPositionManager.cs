namespace VaredadOrad.Cameras;

/// <summary>Keeps the outside view that the player chose between runs of the game.</summary>
public sealed class CameraPositionManager : Component
{
    public const string prefName = "playersCameraPosition";
    public const RelativeCameraPosition defaultCameraPosition = RelativeCameraPosition.Back;

    /// <summary>The views that may be kept.</summary>
    public List<RelativeCameraPosition> canSave = [];
    public RelativeCameraPosition currentCameraPosition = defaultCameraPosition;

    public static CameraPositionManager? Instance
    {
        get
        {
            var slot = PerApp.Get<Slot>();
            if (!slot.instance.Exists())
                slot.instance = Find.First<CameraPositionManager>();
            return slot.instance;
        }
    }

    /// <summary>The player's position where the scene has a manager, else the default.</summary>
    public static RelativeCameraPosition PlayersPositionOrDefault =>
        Instance?.GetPlayersPosition ?? defaultCameraPosition;

    public RelativeCameraPosition GetPlayersPosition => currentCameraPosition;

    public void SavePlayersCameraPosition(RelativeCameraPosition position)
    {
        if (!canSave.Contains(position))
            return;
        Preferences.SetInt(prefName, (int)position);
        currentCameraPosition = position;
    }

    protected override void OnCreated()
    {
        PerApp.Get<Slot>().instance = this;
        currentCameraPosition = Stored(Preferences.GetInt(prefName, -1));
    }

    /// <summary>A stored number that names no single view, as a damaged or foreign file may hold, gives the default.</summary>
    static RelativeCameraPosition Stored(int stored) =>
        stored > 0 && (stored & (stored - 1)) == 0 && Enum.IsDefined((RelativeCameraPosition)stored)
            ? (RelativeCameraPosition)stored
            : defaultCameraPosition;

    sealed class Slot
    {
        public CameraPositionManager? instance;
    }
}
