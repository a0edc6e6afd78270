/*
 * Switches its object on or off by comparing one ad variant's availability with the state the
 * object is meant to show in. The service is queried on creation and on enabling only once the
 * application is initialised, otherwise Init does the first query when that signal comes.
 * Availability signals for the same variant bring their own value and apply without a query.
 */
using VaredadOrad.Services;

namespace VaredadOrad.UI;

/// <summary>Shows its object while a rewarded video of its kind can be watched, or while none can.</summary>
public sealed class ShowElementWithVideoAdAvailable : Component
{
    public VideoAdRequest.VideoAdVariant videoAdVariant = VideoAdRequest.VideoAdVariant.CRASH;
    public bool stateWithVideoAdSupport;

    protected override void OnCreated()
    {
        Listen(VideoAdRequest.VideoAdAvailabilityChange, HandleAvailabilityChange);
        if (ApplicationInitialization.IsInitialized)
            SetState();
        else
            Listen(ApplicationInitialization.InitializedEvent, Init);
    }

    protected override void OnEnabled()
    {
        if (ApplicationInitialization.IsInitialized)
            SetState();
    }

    public void Init()
    {
        Ignore(ApplicationInitialization.InitializedEvent, Init);
        SetState();
    }

    void HandleAvailabilityChange(bool available, VideoAdRequest.VideoAdVariant variant)
    {
        if (variant == videoAdVariant)
            SetState(available);
    }

    public bool DetermineState() => VideoAdRequest.IsVideoAdAvailable(videoAdVariant);

    public void SetState() => SetState(DetermineState());

    /// <summary>
    /// The comparison lets the flag pick the direction: with it false, an unavailable ad gives
    /// false == false and the object shows.
    /// </summary>
    public void SetState(bool available) => SceneObject.SetActive(available == stateWithVideoAdSupport);
}
