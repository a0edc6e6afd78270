namespace VaredadOrad.Vehicles;

/// <summary>One key of a setup text: how its value is applied to the car, and how the car's value is written.</summary>
public readonly record struct SetupKey(string Name, string Form, Func<string, bool> Apply, Func<string> Current);
