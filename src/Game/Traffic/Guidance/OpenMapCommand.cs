namespace VaredadOrad.Traffic;

/// <summary>Opens the map from the minimap, or closes it again.</summary>
public sealed class OpenMapCommand : ButtonCommand
{
    public GPSMapUITmp? maps;

    protected override void HandlePressed(Button pressed) => maps.OrNull()?.OpenMap();
}
