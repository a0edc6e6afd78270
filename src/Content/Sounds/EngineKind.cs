namespace VaredadOrad.Content;

/// <summary>The engines that can be heard: petrol ones by their cylinders, a lorry's diesel and a boat's outboard.</summary>
public enum EngineKind
{
    Three,
    Four,
    Six,
    V8,
    V12,
    Diesel,
    Outboard,
}
