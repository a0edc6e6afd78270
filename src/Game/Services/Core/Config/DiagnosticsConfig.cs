namespace Stelvar;

/// <summary>The core library's diagnostics: whether its reported errors are raised or only logged.</summary>
public sealed class DiagnosticsConfig : SerializedConfigNode
{
    public const string NodeKey = "diagnostics";
    public const string ThrowExceptionsKey = "throwExceptions";

    public override string Key => NodeKey;

    /// <summary>A node without the switch gains it, off: the game logs the core library's errors and plays on.</summary>
    public override bool Validate()
    {
        if (GenericData.ContainsPropertyKey(ThrowExceptionsKey))
            return false;
        GenericData.AddProperty(ThrowExceptionsKey, "false");
        MarkDirty();
        return true;
    }
}
