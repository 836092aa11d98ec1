/*
 * Gives each physics test its own runtime and short ways to place colliders and bodies. Step plays
 * frames of exactly one fixed step, so tests can count in steps. Whatever the runtime logs is
 * gathered, and Dispose fails the test if there is anything.
 */
namespace LanternRoad.Engine.Tests.Physics;

/// <summary>An empty world with helpers to fill and step it.</summary>
public abstract class PhysicsFixture : IDisposable
{
    private readonly List<LogEntry> _log = [];
    private readonly Runtime _runtime;

    protected PhysicsFixture() => _runtime = new Runtime(new Host { Log = _log.Add });

    protected static PhysicsWorld World => PhysicsWorld.Current;

    protected Node Root => _runtime.Root;

    public void Dispose()
    {
        // Goes before the check, so that entries logged during shutdown count too.
        _runtime.Dispose();
        Assert.Empty(_log);
        GC.SuppressFinalize(this);
    }

    protected void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
            _runtime.Frame(Clock.FixedStep);
    }

    /// <summary>
    /// Adds no body: the collider stands alone unless the test or a parent supplies one. The
    /// position is relative to the parent.
    /// </summary>
    protected RectCollider Box(float x, float y, float width, float height, bool trigger = false, Node? parent = null) =>
        (parent ?? Root).AddChild("Box", new(x, y)).Add(new RectCollider { Size = new(width, height), IsTrigger = trigger });

    protected PhysicsBody Ball(float x, float y, float gravityScale = 1, float radius = 0.15f)
    {
        var node = Root.AddChild("Ball", new(x, y));
        node.Add(new RoundCollider { Radius = radius });
        return node.Add(new PhysicsBody { GravityScale = gravityScale });
    }

    /// <summary>
    /// A NaN position fails as well, because its comparison with the tolerance is false.
    /// </summary>
    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.002f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    /// <summary>Counts what its node hears.</summary>
    protected sealed class Ear : Component, ITriggerListener, IContactListener
    {
        /// <summary>
        /// Triggers and solid contacts share these counters, so a test reads them the same way for
        /// both.
        /// </summary>
        public int Begins, Stays, Ends;
        public Contact LastContact;
        public Action<Collider>? Reaction;

        public void OnOverlapBegin(Collider other)
        {
            Begins++;
            Reaction?.Invoke(other);
        }

        public void OnOverlapStay(Collider other) => Stays++;

        public void OnOverlapEnd(Collider other) => Ends++;

        public void OnContactBegin(Contact contact)
        {
            // Stored before the shared begin path runs, so that Reaction can already read it.
            LastContact = contact;
            OnOverlapBegin(contact.Other);
        }

        public void OnContactStay(Contact contact) => Stays++;
    }
}
