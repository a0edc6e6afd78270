namespace VaredadOrad.Progression;

/// <summary>What one rule of the comfort account gives and takes, before the caller's multiplier, and what it says.</summary>
public sealed record ComfortRule(float Bonus, float Penalty, string? BonusMessage, string PenaltyMessage);
