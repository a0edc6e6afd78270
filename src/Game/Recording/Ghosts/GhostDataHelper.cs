namespace VaredadOrad.VarnisGhost;

/// <summary>Holds a track with the level and vehicle it was made for, for the tools that ship tracks.</summary>
public sealed class GhostDataHelper : Component
{
    public bool save;
    public byte[]? textAsset;
    public GhostRecordsTable? ghostRecordsTable;
    public int levelNumber;
    public VehicleType vehicleType;
    public GameMode gameMode;
}
