/*
 * Turns the rating prompt's opening and its two endings into requests on the Everything layer;
 * passing false leaves the count of touch blocks alone.
 */
namespace VaredadOrad.UI;

/// <summary>Dims everything while the rating prompt is up.</summary>
public sealed class DimmRateMe : Component
{
    public void HandleRateMeOpening() => DimmManager.Instance.EnableDimm(false, DimmLayer.Everything);

    public void HandleRateMeFailure() => DimmManager.Instance.DisableDimm(false, DimmLayer.Everything);

    public void HandleRateMeSuccess() => DimmManager.Instance.DisableDimm(false, DimmLayer.Everything);
}
