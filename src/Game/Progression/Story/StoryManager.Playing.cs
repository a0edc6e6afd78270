using VaredadOrad.GameFlow;
using VaredadOrad.UI;

namespace VaredadOrad.Progression;

public sealed partial class StoryManager
{
    /// <summary>Plays the start dialogue over the live level, or the end dialogue after a fade through black.</summary>
    public void PlayDialog(DialogType type)
    {
        CurrentDialogType = type;
        OnDialogStarted();
        if (type == DialogType.End && HasEndStory)
        {
            CurrentDialog = storyLevelElement!.storyData;
            LayOutWindows();
            Listen(DimmManager.Instance.DimmerEnabled, HandleBlackedOut);
            DimmManager.Instance.EnableDimm(true, DimmLayer.TotalBlack);
        }
        else if (type == DialogType.Start && HasStartStory)
        {
            CurrentDialog = storyLevelElement!.storyStartData;
            MenuManager.Instance.OpenMenu(StoryMenuName);
            GameManager.Instance.OrNull()?.PauseLevel(false);
            LayOutWindows();
            OpenWindows();
        }
    }

    /// <summary>Shows the failure picture, and reports the end once it has stood its time.</summary>
    public void PlayLvlFailedAnimation()
    {
        ShowBackground(failTex);
        backgroundMaterial.OrNull()?.SceneObject.SetActive(true);
        MenuManager.Instance.OpenMenu(BackgroundMenuName);
        Stop(nameof(WaitAndFinish));
        Start(WaitAndFinish(), nameof(WaitAndFinish));
    }

    /// <summary>Cuts the current line short: the next shows at the next frame.</summary>
    public void SkipStep()
    {
        if (CurrentDialog is not null && currentWindow is not null)
            currentWindow.SkipStep();
    }

    /// <summary>Stops the dialogue where it stands and closes its windows.</summary>
    public void SkipDialog()
    {
        if (CurrentDialog is null)
            return;
        StopAll();
        CloseDialog();
    }

    public void PlayDialogLines()
    {
        currentDialogIndex = 0;
        PlayFrom(0);
    }

    /// <summary>The speeches one after the other, each for the time its window gives, then the windows close.</summary>
    public IEnumerator<Wait> ShowDialog(StoryLevelElement.StoryData data)
    {
        foreach (var speech in data.dialogText ?? [])
        {
            if (WindowOf(speech) is not { } window)
                continue;
            currentWindow = window;
            yield return Wait.RealSeconds(window.PlayMessage(speech));
        }
        CloseDialog();
    }

    IEnumerator<Wait> WaitAndFinish()
    {
        yield return Wait.RealSeconds(endScreenWaitTime);
        OnDialogFinished();
    }

    void HandleBlackedOut()
    {
        Ignore(DimmManager.Instance.DimmerEnabled, HandleBlackedOut);
        ShowBackground(winTex);
        backgroundMaterial.OrNull()?.SceneObject.SetActive(true);
        MenuManager.Instance.OpenMenu(BackgroundMenuName);
        MenuManager.Instance.OpenMenu(StoryMenuName);
        Listen(DimmManager.Instance.DimmerDisabled, HandleBlackOutLifted);
        DimmManager.Instance.DisableDimm(true, DimmLayer.TotalBlack);
    }

    void HandleBlackOutLifted()
    {
        Ignore(DimmManager.Instance.DimmerDisabled, HandleBlackOutLifted);
        OpenWindows();
    }

    /// <summary>
    /// Gives each character, in the order they first speak, the next free window; once the windows run out, later
    /// characters get none and their speeches are passed over.
    /// </summary>
    void LayOutWindows()
    {
        characterWindowMap.Clear();
        var dialog = CurrentDialog!;
        var hasAvatars = dialog.avatars is { Count: > 0 };
        foreach (var speech in dialog.dialogText ?? [])
        {
            if (speech.lines is not { Count: > 0 } || speech.characterName is not { } name)
                continue;
            var key = name.ToLowerInvariant();
            if (characterWindowMap.ContainsKey(key))
                continue;
            if (characterWindowMap.Count >= lineWindows.Count)
                break;
            var window = lineWindows[characterWindowMap.Count];
            characterWindowMap[key] = characterWindowMap.Count;
            var avatar = dialog.avatars?.Find(entry => entry.characterName == name);
            var picture = avatar?.avatarTexturePath is { } path ? Resources.Load<Drawing>(path) : null;
            window.SetCharacter(name, picture, hasAvatars);
        }
    }

    /// <summary>Opens every window that has a character; a dialogue with no one to speak ends at once.</summary>
    void OpenWindows()
    {
        windowsOpened = 0;
        isClosing = false;
        if (characterWindowMap.Count == 0)
        {
            FinishDialog();
            return;
        }
        foreach (var index in characterWindowMap.Values)
            lineWindows[index].ShowWindow();
    }

    void HandleWindowOpened()
    {
        if (++windowsOpened == characterWindowMap.Count && !isClosing)
            PlayDialogLines();
    }

    void HandleLineFinished()
    {
        if (!isClosing && CurrentDialog is not null)
            PlayFrom(currentDialogIndex + 1);
    }

    /// <summary>Plays the first speech from the index that has a window; past the last one the dialogue closes.</summary>
    void PlayFrom(int index)
    {
        var speeches = CurrentDialog?.dialogText ?? [];
        for (currentDialogIndex = index; currentDialogIndex < speeches.Count; currentDialogIndex++)
        {
            if (WindowOf(speeches[currentDialogIndex]) is not { } window)
                continue;
            currentWindow = window;
            window.PlayMessage(speeches[currentDialogIndex]);
            return;
        }
        CloseDialog();
    }

    StoryLineWindow? WindowOf(LineData speech) =>
        speech is { characterName: { } name, lines.Count: > 0 }
        && characterWindowMap.TryGetValue(name.ToLowerInvariant(), out var index)
            ? lineWindows[index]
            : null;

    void CloseDialog()
    {
        if (isClosing)
            return;
        isClosing = true;
        currentWindow = null;
        if (characterWindowMap.Count == 0)
        {
            FinishDialog();
            return;
        }
        foreach (var index in characterWindowMap.Values)
        {
            var window = lineWindows[index];
            window.StopSpeech();
            window.HideWindow();
        }
    }

    void HandleWindowClosed()
    {
        if (--windowsOpened <= 0 && isClosing)
            FinishDialog();
    }

    /// <summary>Both dialogues close their screen and report the end; the start one also makes sure the level runs.</summary>
    void FinishDialog()
    {
        windowsOpened = 0;
        if (CurrentDialogType == DialogType.Start)
            GameManager.Instance.OrNull()?.PauseLevel(false);
        MenuManager.Instance.CloseMenu(StoryMenuName);
        CurrentDialog = null;
        isClosing = false;
        OnDialogFinished();
    }
}
