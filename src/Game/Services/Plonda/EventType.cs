namespace Plonda;

/// <summary>What the service is told about a video; the member's name is sent.</summary>
public enum EventType
{
    display = 0,
    click = 1,
}
