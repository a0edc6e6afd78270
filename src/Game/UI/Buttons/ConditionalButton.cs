/*
 * Gates a button's release behind a list of conditions, merged by AND or OR. A release either
 * passes to the base button or starts a walk down the list, which halts once a condition has to be
 * attempted. That condition's success or failure event can resume the walk at the next index, so
 * the sorted array must not be reordered while an attempt runs.
 */
namespace VaredadOrad.UI;

/// <summary>A button that acts only while its conditions hold, and tries to make them hold when they do not.</summary>
public class ConditionalButton : Button
{
    public enum ConditionFullfiledAction
    {
        /// <summary>After a condition comes true later, the player taps again.</summary>
        NextTap = 0,
        Immediate = 1,
    }

    public enum ConditionLogicMerger
    {
        AND = 0,
        OR = 1,
    }

    /// <summary>The conditions on the button's object when left empty.</summary>
    public ButtonCondition[] buttonConditions = [];
    public ConditionFullfiledAction conditionFullfiledAction = ConditionFullfiledAction.NextTap;
    public ConditionLogicMerger logicMerger = ConditionLogicMerger.AND;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (buttonConditions.Length == 0)
            buttonConditions = GetAll<ButtonCondition>();
        // The index in this order is the position in the walk; equal priorities keep their order
        // because OrderBy is stable.
        buttonConditions = [.. buttonConditions.OrderBy(static condition => condition.conditionPriority)];
        foreach (var condition in buttonConditions)
        {
            if (condition is ButtonConditionAsync waiting)
            {
                Listen(waiting.ConditionFullfilledEvent, HandleConditionFullfilledEvent);
                Listen(waiting.ConditionFailedEvent, HandleConditionFailedEvent);
            }
        }
    }

    public override void OnButtonUp()
    {
        if (AreFullfilledNow())
            base.OnButtonUp();
        else
            TryFullfill(0);
    }

    bool IsAnd => logicMerger == ConditionLogicMerger.AND;

    bool AreFullfilledNow()
    {
        // Starting from the merger's neutral value lets an empty list pass under AND but not under
        // OR.
        var result = IsAnd;
        foreach (var condition in buttonConditions)
        {
            if (!condition.Exists())
                continue;
            var holds = condition.IsFullfiled();
            if (IsAnd && !holds)
                return false;
            result |= holds;
        }
        return result;
    }

    /// <summary>
    /// False can mean that an attempt has just started. Under AND, if condition 0 holds and 1 does
    /// not, the walk passes 0, starts 1 if it is asynchronous, and returns false.
    /// </summary>
    bool TryFullfill(int index)
    {
        if (index >= buttonConditions.Length)
            return IsAnd;
        var condition = buttonConditions[index];
        var isLast = index == buttonConditions.Length - 1;
        if (IsAnd)
        {
            if (condition.IsFullfiled())
                return isLast || TryFullfill(index + 1);
            (condition as ButtonConditionAsync)?.TryFulfilling();
            return false;
        }

        if (condition.IsFullfiled())
        {
            Log.Info("IS FULLFILLED TRUE 1");
            return true;
        }
        Log.Info("INDEX LESSER");
        if (condition is ButtonConditionAsync waiting)
        {
            waiting.TryFulfilling();
            Log.Info($"TRY FULLFILING {condition.GetType().Name}:{index}");
            return false;
        }
        return !isLast && TryFullfill(index + 1);
    }

    void HandleConditionFullfilledEvent(ButtonConditionAsync condition)
    {
        var index = Array.IndexOf(buttonConditions, condition);
        // Under AND, success at index 1 of three resumes the walk at 2, and the button acts only
        // if that one holds too. Under OR one success is enough.
        if (IsAnd && index < buttonConditions.Length - 1 && !TryFullfill(index + 1))
            return;
        if (conditionFullfiledAction == ConditionFullfiledAction.Immediate)
            base.OnButtonUp();
    }

    void HandleConditionFailedEvent(ButtonConditionAsync condition)
    {
        var index = Array.IndexOf(buttonConditions, condition);
        // Under OR a failure hands over to the next condition; under AND it ends the walk until
        // another release.
        if (!IsAnd && index < buttonConditions.Length - 1)
            TryFullfill(index + 1);
    }
}
