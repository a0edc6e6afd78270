namespace VaredadOrad.Content;

/// <summary>The rows of bays in the car park, from the south edge to the north.</summary>
public enum Row
{
    A,
    B,
    C,
    D,
    E,
    F,
}
