/*
 * Tests collider geometry, queries and contact notices with small scenes whose answers can be
 * worked out by hand. Place puts a collider on an object of its own, and Ear records the notices
 * that reach its object. The geometry and query tests ask for answers directly, while the contact
 * tests must advance the session, since notices come from its steps.
 */
namespace Tidemarch.Tests;

public class PhysicsTests
{
    // Against a 4 x 2 box at the origin.
    [Theory]
    [InlineData("circle", 5, 0, 2, 1, 0)]
    [InlineData("circle", 5, 5, 4, 0.6f, 0.8f)]
    [InlineData("circle", 0, 0.5f, -1.5f, 0, 1)]
    [InlineData("capsule", -6, 0, 2, -1, 0)]
    [InlineData("capsule", 0, -3, 1.5f, 0, -1)]
    [InlineData("box", 3.5f, 0, 1, 1, 0)]
    [InlineData("box", 0.2f, 0, -2.3f, 1, 0)]
    public void TheDistanceBetweenShapesIsSignedAndPointsAtTheOther(string kind, float x, float y, float distance, float nx,
        float ny) =>
        Sandbox.Run(() =>
        {
            // The box spans x -2 to 2 and y -1 to 1. A circle of radius 1 at (5, 5) is nearest to
            // the corner (2, 1): the offset (3, 4) has length 5, less the radius gives 4, and the
            // normal is (0.6, 0.8).
            var box = Place(new BoxCollider { Size = new Vector2(4, 2) }, 0, 0);
            // Overlap gives a negative distance along the shortest way out. The tall box at x 0.2
            // has its left side at -0.3, so it leaves to the right after 2.3, against 2.7 to the
            // left and 5 up or down.
            var other = Place<Collider>(kind switch
            {
                "circle" => new CircleCollider { Radius = 1 },
                "capsule" => new CapsuleCollider { Size = new Vector2(4, 1), Horizontal = true },
                _ => new BoxCollider { Size = new Vector2(1, 8) },
            }, x, y);

            var gap = box.Distance(other);
            Assert.Equal(distance, gap.Distance, 3);
            // Swapping the two shapes must not change the distance.
            Assert.Equal(distance, other.Distance(box).Distance, 3);
            Assert.True(Vector2.Distance(new Vector2(nx, ny), gap.Normal) < 0.001f, $"{gap}");
        });

    [Fact]
    public void AColliderFollowsScaleMirroringAndItsOwnChanges() => Sandbox.Run(() =>
    {
        // The offset puts the centre at x 11, and the default size of 1 gives 10.5 to 11.5.
        var box = Place(new BoxCollider { Offset = new Vector2(1, 0) }, 10, 0);
        Assert.Equal(new Rect(10.5f, -0.5f, 1, 1), box.Bounds);

        // The offset is scaled and mirrored too: the centre goes to 10 - 2 = 8, and a width of 2
        // gives 7 to 9.
        box.Transform.LocalScale = new Vector3(-2, 2, 1);
        Assert.Equal(new Rect(7, -1, 2, 2), box.Bounds);
        // Doubled by the scale, the size is 4 by 2 about (8, 0), so the corner nearest to (0, 5)
        // is (6, 1).
        box.Size = new Vector2(2, 1);
        Assert.Equal(new Vector2(6, 1), box.ClosestPoint(new Vector2(0, 5)));
        // A point inside the collider is its own closest point.
        Assert.Equal(new Vector2(7, 0.5f), box.ClosestPoint(new Vector2(7, 0.5f)));
    });

    [Fact]
    public void QueriesFilterKeepTheirOrderAndStopAtTheEndOfTheBuffer() => Sandbox.Run(() =>
    {
        var self = Place(new CircleCollider(), 0, 0);
        var far = Place(new BoxCollider(), 6, 0);
        var near = Place(new CircleCollider { IsTrigger = true }, 3, 0);
        var aside = Place(new CircleCollider(), 4, 0.9f, layer: 1);
        var found = new Collider[4];
        var hits = new CastHit[4];

        // Mask 1 is the bit of layer 0 and leaves out aside. Results come in the order of placing,
        // not by distance: far precedes near.
        Assert.Equal([self, far, near], found[..Physics.OverlapCircle(Vector2.Zero, 9, 1, found)]);
        Assert.Equal([self, far],
            found[..Physics.OverlapCircle(Vector2.Zero, 9, new ContactFilter(1, IgnoreTriggers: true), found)]);
        // Four colliders match, but the count stops at the two places given.
        Assert.Equal(2, Physics.OverlapCircle(Vector2.Zero, 9, Physics.AllLayers, found.AsSpan(0, 2)));
        // Turned by 90 degrees, the box covers x 3.9 to 4.1 and y 1 to 7, and reaches only aside,
        // whose top is at 1.4.
        Assert.Equal([aside], found[..Physics.OverlapBox(new Vector2(4, 4), new Vector2(6, 0.2f), 90, Physics.AllLayers, found)]);

        // Hits come nearest first. The ray begins inside self, which is not reported, and passes
        // under aside, whose lowest point is at y 0.4.
        int count = Physics.Raycast(Vector2.Zero, Vector2.UnitX, 20, Physics.AllLayers, hits);
        Assert.Equal([new CastHit(near, 2.5f), new CastHit(far, 5.5f)], hits[..count]);
        Assert.Equal(0, Physics.Raycast(Vector2.Zero, Vector2.UnitX, 2.4f, Physics.AllLayers, hits));
        // With two places the nearest hits are kept, and far, at distance 5, is dropped.
        count = Physics.ColliderCast(self, Vector2.UnitX, 20, Physics.AllLayers, hits.AsSpan(0, 2));
        Assert.Equal([near, aside], hits[..count].Select(hit => hit.Collider));
        // Two circles of radius 0.5 touch when their centres are 1 apart; with 0.9 between them in
        // height, that is sqrt(1 - 0.81) before x 4.
        Assert.Equal(4 - MathF.Sqrt(1 - 0.81f), hits[1].Distance, 2);
    });

    [Fact]
    public void AMovingBodyHearsOnlyOfTheLayersThatItMeets() => Sandbox.Run(() =>
    {
        Physics.SetLayerCollisions(2, 3);
        Place(new CircleCollider(), 2, 0, layer: 3);
        Place(new CircleCollider(), 4, 0, layer: 4);
        Place(new CircleCollider { IsTrigger = true }, 6, 0, layer: 3);
        var mover = Place(new CircleCollider { Radius = 0.2f }, 0, 0, layer: 2).Object;
        var ear = mover.Add<Ear>();
        mover.Add<KinematicBody>().Velocity = new Vector2(8, 0);

        Session.Wait(1);

        // The body covers its full 8 units, so contacts are reported without stopping it.
        Assert.Equal(8, mover.Transform.Position.X, 3);
        // Stay is left out because its count depends on how many steps each contact lasts.
        Assert.Equal(["hit Enter", "hit Exit", "trigger Enter", "trigger Exit"],
            ear.Heard.Where(notice => !notice.EndsWith("Stay")));
        Assert.Contains("hit Stay", ear.Heard);
    });

    [Fact]
    public void AListenerThatSwitchesItselfOffHearsNoMoreAndStartsAfreshWhenItReturns() => Sandbox.Run(() =>
    {
        Place(new CircleCollider(), 0.1f, 0);
        Place(new CircleCollider(), -0.1f, 0);
        var ear = Place(new CircleCollider(), 0, 0).Object.Add(new Ear { LeavesAtOnce = true });

        // Both neighbours touch the ear, but the first notice switches it off, so the second must
        // not arrive.
        Session.Step();
        ear.Object.SetActive(true);
        Session.Step(2);

        // The second entry is Enter rather than Stay: contacts from before the switch-off are
        // forgotten, and no Exit is heard.
        Assert.Equal(["hit Enter", "hit Enter"], ear.Heard);
    });

    private static T Place<T>(T collider, float x, float y, int layer = 0)
        where T : Collider
    {
        var holder = new SceneObject("Collider") { Layer = layer };
        holder.Transform.Position2D = new Vector2(x, y);
        return holder.Add(collider);
    }

    private sealed class Ear : Component, ICollisionListener, ITriggerListener
    {
        public List<string> Heard { get; } = [];
        public bool LeavesAtOnce { get; init; }

        public void OnCollision(ContactPhase phase, Collider other)
        {
            Heard.Add($"hit {phase}");
            Object.SetActive(!LeavesAtOnce);
        }

        public void OnTrigger(ContactPhase phase, Collider other) => Heard.Add($"trigger {phase}");
    }
}
