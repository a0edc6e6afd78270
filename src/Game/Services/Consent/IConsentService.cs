namespace Quorvel.Lumetra;

/// <summary>The consent service: whether this install must be asked, and where its answer is kept.</summary>
/// <remarks>Both answer on a later frame. A check's text is the service's JSON answer; none when it failed.</remarks>
public interface IConsentService
{
    void Check(string appId, string userConsentId, Action<string?> answered);

    /// <param name="data">The reply as a JSON object's text.</param>
    void Save(string data, Action<bool> saved);
}
