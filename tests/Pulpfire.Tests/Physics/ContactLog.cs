using Pulpfire.Platform;

namespace Pulpfire.Tests.Physics;

/// <summary>Writes down every trigger contact its object hears of, as "2D:tag" or "3D:tag" of the other object.</summary>
internal sealed class ContactLog : Component
{
    public List<string> Lines { get; } = [];

    /// <summary>When set, the other object is destroyed on contact, as a projectile does to a fruit.</summary>
    public bool DestroysOther { get; set; }

    protected internal override void TriggerEntered2D(Collider other) => Note("2D:", other);

    protected internal override void TriggerEntered3D(Collider other) => Note("3D:", other);

    private void Note(string kind, Collider other)
    {
        Lines.Add(kind + other.Owner.Tag);
        if (DestroysOther)
        {
            Destroy(other.Owner);
        }
    }
}
