namespace VaredadOrad.IntroCameraAnimation;

/// <summary>Reads the shipped opening shots, one resource per shot named as the shot.</summary>
public sealed class IntroCameraAnimDataManager : BinaryResourcesDataManager
{
    public static readonly string animsResourceFolder = "IntroCameraAnimations";

    public static IntroCameraAnimDataManager Instance => PerApp.Get<IntroCameraAnimDataManager>(static () => new());

    /// <summary>The shot read last; none after a read that failed.</summary>
    public IntroCameraAnimData? LastLoadedAnimData { get; private set; }

    public static string CreateDataPath(string fileName) => animsResourceFolder + "/" + fileName;

    public IntroCameraAnimData? LoadAnim(string fileName) =>
        LastLoadedAnimData = LoadData<IntroCameraAnimData>(CreateDataPath(fileName));

    /// <summary>The names of the shipped shots, sorted.</summary>
    public List<string> GetAnimList() => Resources.List(animsResourceFolder);
}
