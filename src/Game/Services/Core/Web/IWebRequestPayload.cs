namespace Stelvar;

/// <summary>The body or query of a web request.</summary>
public interface IWebRequestPayload
{
    string Payload { get; }

    string ContentType { get; }

    string DefaultMethod { get; }

    /// <summary>The payload text is appended to the address instead of being sent as the body.</summary>
    bool AttachToUri { get; }

    byte[]? BinaryData { get; }
}
