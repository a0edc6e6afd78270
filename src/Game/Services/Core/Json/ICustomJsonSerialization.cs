namespace Stelvar;

/// <summary>A type that maps itself to and from a property tree.</summary>
public interface ICustomJsonSerialization
{
    PropertyTree Serialize();

    void Deserialize(PropertyTree tree);
}
