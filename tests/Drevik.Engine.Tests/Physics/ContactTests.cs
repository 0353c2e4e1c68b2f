/*
 * Checks which contact and trigger events are told, to whom and in which order, and how touching
 * colliders are queried. A ContactRecorder is added to an object and collects one word for each
 * hook; Take returns the words since the last call and clears them. The expected strings therefore
 * depend on where Simulate and Take stand. Events caused by a step appear after Simulate, while
 * leaving play is told within the very call that causes it.
 */
namespace Drevik.Engine.Tests.Physics;

public sealed class ContactTests : PhysicsTest
{
    [Fact]
    public void BothSidesHearOfAContactOnceHoweverManyPiecesTouch()
    {
        // A hollow outline whose slopes meet at the origin. The unit drops into the corner and
        // rests on both slopes, yet one beginning is expected for the pair.
        var notch = Outline(new(-1f, -1f), new(1f, -1f), new(1f, 1f), new(0f, 0f), new(-1f, 1f));
        var unit = Unit(new Vector2(0f, 0.2f), Vector2.Down);
        // The wall's recorder is disabled, and still has to hear the same events as the enabled
        // one.
        var (wall, mover) = (notch.Object.Add(new ContactRecorder { Enabled = false }), unit.Object.Add<ContactRecorder>());

        Simulate(3);
        unit.Position = new Vector2(0f, 5f);
        Simulate(2);

        Assert.Equal("begin stay stay end", wall.Take());
        Assert.Equal("begin stay stay end", mover.Take());
        Assert.Same(notch, mover.FirstContact.Other);
        // The normal points towards the side that is told, so the two are opposite. Slopes of 45
        // degrees give about 0.707, just over the bound.
        Assert.True(mover.FirstContact.Normal.Y > 0.7f && wall.FirstContact.Normal.Y < -0.7f);
    }

    [Theory]
    [InlineData("deactivate", false, "end")]
    [InlineData("pool", false, "end")]
    [InlineData("destroy", false, "end")]
    [InlineData("disable", false, "end")]
    [InlineData("deactivate", true, "exit")]
    public void LeavingPlayEndsATouchAtOnce(string way, bool isTrigger, string expected)
    {
        var (stayer, leaver) = (Unit(Vector2.Zero).Object, Unit(new Vector2(0.29f, 0f)).Object);
        leaver.Get<Collider>().IsTrigger = isTrigger;
        var (first, second) = (stayer.Add<ContactRecorder>(), leaver.Add<ContactRecorder>());
        Simulate();
        // Clears the beginning of the touch, so that only the events of leaving remain to be
        // compared.
        _ = (first.Take(), second.Take());

        switch (way)
        {
            case "deactivate": leaver.SetActive(false); break;
            // The new parent takes the object out of play as deactivating does, so the touch ends
            // the same way.
            case "pool": leaver.SetParent(new SceneObject("Pool")); break;
            case "destroy": leaver.DestroyNow(); break;
            default: leaver.Get<Collider>().Enabled = false; break;
        }

        Assert.Equal((expected, expected), (first.Take(), second.Take()));
        // Further steps must not report the same ending a second time.
        Simulate(2);
        Assert.Equal(("", ""), (first.Take(), second.Take()));
    }

    [Fact]
    public void ATriggerThatDeactivatesItselfHearsOfNoSecondUnit()
    {
        var recruit = Place(new CircleCollider { Radius = 1f, IsTrigger = true }).Object;
        // The recorder notes "enter" before it calls the reaction, so the exit caused by
        // deactivating comes second. The other unit is in reach too, but must not be announced
        // after that.
        var recorder = recruit.Add(new ContactRecorder { Reaction = _ => recruit.SetActive(false) });
        Unit(Vector2.Left / 2f);
        Unit(Vector2.Right / 2f);

        Simulate(2);

        Assert.Equal("enter exit", recorder.Take());
    }

    [Fact]
    public void AUnitSpawnedByAHandlerOrBackFromThePoolEntersTheTriggerAroundIt()
    {
        var gate = Place(new BoxCollider { Size = new Vector2(4f, 1f), IsTrigger = true }).Object.Add<ContactRecorder>();
        gate.Reaction = _ =>
        {
            // Cleared first, or the spawned unit's own entry would spawn another one.
            gate.Reaction = null;
            Unit(Vector2.Right);
        };
        var first = Unit(Vector2.Left).Object;

        Simulate(2);
        // The first step tells of the first unit, whose handler spawns the second; the next step
        // finds the first inside and the second entering.
        Assert.Equal("enter inside enter", gate.Take());

        // Switching off and on between steps is not overlooked: the exit comes at once, and the
        // next step counts the unit as a new arrival.
        first.SetActive(false);
        first.SetActive(true);
        Simulate();
        Assert.Equal("exit inside enter", gate.Take());
    }

    [Fact]
    public void ABodyHearsOfItsChildrensContactsButNotOfTheirOverlaps()
    {
        var owner = SceneObject.Create("Owner").Add<Body>();
        var recorder = owner.Object.Add<ContactRecorder>();
        var fire = Place(new CircleCollider { IsTrigger = true }, new Vector2(3f, 0f));
        fire.Object.SetParent(owner.Object);
        var flames = fire.Object.Add<ContactRecorder>();
        Place(new BoxCollider(), new Vector2(-3f, 0f)).Object.SetParent(owner.Object);
        // This trigger overlaps the fire, and the unit below touches the solid child box. The
        // contact goes up to the body's object, while the overlap is told on the fire's own object
        // only.
        Place(new CircleCollider { IsTrigger = true }, new Vector2(3f, 0f));
        Unit(new Vector2(-3f, 0.64f));

        Simulate();

        Assert.Equal(("begin", "enter"), (recorder.Take(), flames.Take()));
        Assert.Same(owner, fire.Body);
    }

    [Fact]
    public void LayersAndTheTriggerFlagTakeEffectInTheNextStep()
    {
        // Layer 18 now ignores layer 0, where the box is, so moving the unit between the two
        // layers ends and renews the touch.
        PhysicsWorld.SetLayersCollide(0, 18, false);
        Box(Vector2.Down, new Vector2(4f, 1.72f));
        var unit = Unit(Vector2.Zero, Vector2.Down);
        var (collider, recorder) = (unit.Object.Get<Collider>(), unit.Object.Add<ContactRecorder>());

        foreach (var (layer, isTrigger, expected) in new[]
        {
            (0, false, "begin"), (18, false, "end"), (0, false, "begin"),
            (0, true, "end enter"), (18, true, "exit"), (0, false, "begin"),
        })
        {
            (unit.Object.Layer, collider.IsTrigger) = (layer, isTrigger);
            Simulate();
            Assert.Equal(expected, recorder.Take());
        }
    }

    [Fact]
    public void AColliderMovedByItsTransformHitsABodyAtRest()
    {
        var recorder = Unit(Vector2.Zero).Object.Add<ContactRecorder>();
        var arrow = Place(new CircleCollider { Radius = 0.1f }, new Vector2(0f, 5f));
        Simulate(100);

        // The arrow has no body of its own and is moved after a hundred idle steps. At 0.2 it
        // reaches the unit, and its different depth does not prevent the contact.
        arrow.Transform.Position = new Vector3(0f, 0.2f, -1f);
        Simulate();

        Assert.Equal("begin", recorder.Take());
    }

    [Fact]
    public void ContactQueriesFilterByLayerDepthNormalAndTrigger()
    {
        var crate = Box(Vector2.Zero, Vector2.One);
        crate.Object.Add<Body>();
        var floor = Box(Vector2.Down, Vector2.One);
        var side = Place(new CircleCollider(), new Vector2(1f, 0.1f), layer: 9);
        // Moves the circle in depth only, so it still touches the crate but falls outside a
        // maximum depth of 0.5.
        side.Transform.Position += Vector3.Forward;
        var zone = Place(new CircleCollider { IsTrigger = true });
        Simulate();

        Assert.Equal([floor, side], Touching(new ContactFilter()));
        Assert.Equal([floor, side, zone], Touching(new ContactFilter { IncludeTriggers = true }));
        Assert.Equal([side], Touching(new ContactFilter { Layers = LayerMask.Of(9) }));
        Assert.Equal([floor], Touching(new ContactFilter { MaxDepth = 0.5f }));

        List<Contact> points = [];
        // Angles from 45 to 135 degrees keep normals that point upwards. The floor supports the
        // crate at two points, while the circle pushes from the side and drops out.
        crate.GetContacts(new ContactFilter { MinNormalAngle = 45f, MaxNormalAngle = 135f }, points);
        Assert.Equal([floor, floor], points.Select(point => point.Other));

        IEnumerable<Collider> Touching(ContactFilter filter)
        {
            List<Collider> found = [];
            crate.GetTouching(filter, found);
            // Sorting by id makes the comparison independent of the order in which the query finds
            // colliders.
            return found.OrderBy(collider => collider.Id);
        }
    }
}
