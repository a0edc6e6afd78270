namespace VaredadOrad.Vehicles;

/// <summary>One of an object's own axes, or its opposite.</summary>
public enum RotationAxis
{
    X,
    Y,
    Z,
    minusX,
    minusY,
    minusZ,
}
