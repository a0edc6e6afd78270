namespace Stelvar;

/// <summary>A configuration node that can bring content written by an older version up to date.</summary>
public interface IVersionedConfigNode
{
    /// <summary>Whether anything was changed.</summary>
    bool UpgradeVersion();
}
