/*
 * Turns the physics calls an object receives into lines of text, so that a test can check which
 * came and in what order. Recorders given the same journal write into one list, and the label
 * tells their lines apart.
 */
namespace VaredadOrad.Tests;

/// <summary>Writes each zone and contact call that its object hears into a shared journal.</summary>
sealed class PhysicsCallRecorder(List<string> journal, string label) : Component
{
    /// <summary>
    /// Filled only when a contact begins, so a lasting touch adds one entry.
    /// </summary>
    public List<Contact> Contacts { get; } = [];

    protected override void OnZoneEntered(Collider other) => Note("entered", other);

    protected override void OnZoneStay(Collider other) => Note("stay", other);

    protected override void OnZoneExited(Collider other) => Note("exited", other);

    protected override void OnContactBegin(Contact contact)
    {
        Contacts.Add(contact);
        Note("begin", contact.OtherCollider);
    }

    protected override void OnContactStay(Contact contact) => Note("touching", contact.OtherCollider);

    protected override void OnContactEnd(Contact contact) => Note("end", contact.OtherCollider);

    /// <summary>
    /// A recorder labelled "ball" that begins to touch Floor writes "ball.begin(Floor)".
    /// </summary>
    void Note(string call, Collider other) => journal.Add($"{label}.{call}({other.Name})");
}
