/*
 * Counts playing time and penalties against the level's limit, and lets the crash handling decide
 * whether a run goes on after a crash or a timeout. Most questions first move the state from
 * Playing to CheckingContinue, which keeps further ones out until the answer. The answer reaches
 * one of three handlers, which fails the run or returns it to Playing, with extra time after a
 * timeout or where a crash left too little.
 */
using VaredadOrad.Services;

namespace VaredadOrad.GameFlow;

public sealed partial class GameManager
{
    const float crashContinueTimeBonus = 10; // seconds

    public float TimeLimit { get; private set; }
    public float PenaltyTime { get; private set; }
    public bool IsInfiniteTime { get; private set; }

    /// <summary>Seconds left against the limit. A read that finds the time out raises <see cref="TimeUp"/>.</summary>
    public float TimeLeft
    {
        get
        {
            // With a limit of 60, 50 seconds elapsed and 12 of penalty, left is -2: TimeUp is
            // raised on each read that finds it so, and the caller gets 0.
            var left = TimeLimit - (ElapsedTime_2 + PenaltyTime);
            if (left <= 0 && !IsInfiniteTime && TimeUp.HasHandlers)
            {
                Log.Info("Time is UP! Calling TimeUp Event!");
                TimeUp.Raise();
            }
            return MathF.Max(0, left);
        }
    }

    /// <summary>Penalties count against the limit; a level without one takes none.</summary>
    public void ApplyTimePenalty(float penalty)
    {
        if (IsInfiniteTime)
            return;
        PenaltyTime += penalty;
        TimePenaltyApplied.Raise(penalty);
    }

    public void IncreaseTimeLimit(float seconds) => TimeLimit += seconds;

    /// <summary>Asks the crash handling about a crash. Outside play there is nothing to crash, so it is ignored.</summary>
    public void CallCrashHandling(CrashContext context)
    {
        if (gameState != GameState.Playing)
            return;
        SetState(GameState.CheckingContinue);
        AskCrashHandling(HandleShouldGameEndCrash, crashHandling => crashHandling.HandleCrash(context));
    }

    /// <summary>Asks about a plain crash without changing the state.</summary>
    public void CallCrashHandling()
    {
        // As the state stays Playing, another crash can ask again; AskCrashHandling then drops the
        // earlier question.
        if (gameState == GameState.Playing)
            AskCrashHandling(
                HandleShouldGameEndCrash,
                crashHandling => crashHandling.HandleCrash(CrashContext.RegularCrash)
            );
    }

    public void StartCrashHandlingProcess(CrashContext context) => StartCrashHandlingProcess(context, 0);

    /// <summary>A crash that the crash handling decides on after a delay, as an end zone asks for.</summary>
    public void StartCrashHandlingProcess(CrashContext context, float delay)
    {
        if (gameState != GameState.Playing)
            return;
        SetState(GameState.CheckingContinue);
        // Regular and cruel crashes are asked about in any case; other contexts need a recording
        // to rewind, and without one the run fails unasked.
        if (context is not (CrashContext.RegularCrash or CrashContext.CruelCrash) && !CanRewind())
        {
            PlayEndGameAnimation(GameResult.Failed);
            return;
        }
        AskCrashHandling(HandleShouldGameEnd, crashHandling => crashHandling.HandleCrash(context, delay));
    }

    void RunClock()
    {
        if (IsGameStarted || gameState == GameState.EndGameAnimation)
        {
            ElapsedTime += Clock.FrameTime;
            // TimeLeft uses ElapsedTime_2, so a cutscene costs the player no time, while
            // ElapsedTime runs on.
            if (!stopTimeForCutscene)
                ElapsedTime_2 += Clock.FrameTime;
        }
        // TimeLeft is tested last because reading it can raise TimeUp, which a level not started,
        // without a limit or not counting down must not do from here.
        if (!IsGameStarted || timeFlow != TimeFlow.Decrease || IsInfiniteTime || TimeLeft > 0)
            return;
        if (timeoutBehaviour == TimeoutBehaviour.EndGame && gameState == GameState.Playing)
        {
            SetState(GameState.CheckingContinue);
            AskCrashHandling(HandleShouldGameEndContinue, crashHandling => crashHandling.HandleContinue());
        }
    }

    void HandleShouldGameEndContinue(CrashHandlingResult result)
    {
        DetachAnswer();
        if (result == CrashHandlingResult.EndGame)
            PlayEndGameAnimation(GameResult.Failed);
        // The exact comparison holds because TimeLeft is clamped to 0 once the time is out.
        if (result != CrashHandlingResult.ContinueGame || TimeLeft != 0)
            return;
        Log.Info("SHOULD GAME END TIME " + result);
        var bonus = PluginManagerUtil.GetRemoteParameterFloat(
            RemoteParamName.CONTINUE_TIME_INCREASE,
            Configuration.TimeSettings.ContinueTimeIncrease
        );
        SetState(GameState.Playing);
        // The bonus goes on the limit, so an overrun comes off it: 2 seconds over and a bonus of
        // 30 leave 28.
        TimeLimit += bonus;
    }

    void HandleShouldGameEndCrash(CrashHandlingResult result)
    {
        DetachAnswer();
        if (result == CrashHandlingResult.EndGame)
            PlayEndGameAnimation(GameResult.Failed);
        if (result != CrashHandlingResult.ContinueGame)
            return;
        if (timeFlow == TimeFlow.Decrease)
        {
            var bonus = PluginManagerUtil.GetRemoteParameterFloat(
                RemoteParamName.CRASH_CONTINUE_TIME_BONUS,
                crashContinueTimeBonus
            );
            var left = TimeLeft;
            // This tops the time up to the bonus instead of adding all of it: with a bonus of 10,
            // 4 seconds left gain 6, and 25 left gain none.
            if (bonus > left)
                TimeLimit += bonus - left;
        }
        SetState(GameState.Playing);
    }

    void HandleShouldGameEnd(CrashHandlingResult result)
    {
        DetachAnswer();
        if (result == CrashHandlingResult.EndGame)
            PlayEndGameAnimation(GameResult.Failed);
        else if (result == CrashHandlingResult.ContinueGame)
            SetState(GameState.Playing);
    }
}
