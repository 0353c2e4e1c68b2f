/*
 * Checks what a clone takes over from its source, using private components whose fields hold
 * object references, lists, records, tuples and delegates. Each test builds a source, copies it
 * with Instantiate or Clone and inspects the copy. References into the copied tree must lead to
 * the copy's own objects, while assets and objects outside the tree stay shared.
 */
namespace Drevik.Engine.Tests.Scenes;

public sealed class TemplateTests : EngineTest
{
    [Fact]
    public void ACopyRefersToItsOwnTreeAndSharesOnlyAssetsAndOutsiders()
    {
        var outsider = SceneObject.Create("outsider");
        var wheel = new SceneObject("wheel").With(new Cart());
        var cart = new Cart
        {
            _parts = [wheel, outsider],
            _slots = [new Slot(wheel.Transform)],
            _pair = (3, wheel.Get<Cart>()),
            _curve = Curve.Linear((0f, 1f)),
            Speed = 4f,
        };
        cart._handler = cart.Bump;
        // This lambda reaches cart through its closure, not as the delegate's direct target as in
        // the line before. Both must be redirected: calling the copy's handler gives the copy 1
        // bump and speed 4 + 1 = 5, and leaves the source at 0 and 4.
        cart._handler += () => cart.Speed++;
        new SceneObject("cart").With(cart, wheel);

        var copy = cart.Instantiate();
        var copiedWheel = copy.Object.Children[0];
        copy._handler!();

        Assert.Equal([copiedWheel, outsider], copy._parts);
        Assert.Same(copiedWheel.Transform, copy._slots[0].Anchor);
        Assert.Equal((3, copiedWheel.Get<Cart>()), copy._pair);
        Assert.Same(cart._curve, copy._curve);
        Assert.Equal((1, 5f), (copy.Bumps, copy.Speed));
        Assert.Equal((0, 4f), (cart.Bumps, cart.Speed));
    }

    [Fact]
    public void ACopyOfALiveObjectStartsWithFreshRunTimeStateAndWakesInPlace()
    {
        var live = SceneObject.Create("cart").Add<Cart>();
        live.Bump();
        // If the copy inherited this listener, its own Bump below would fail the test.
        live.Bumped += () => Assert.Fail("Listeners are run-time state.");

        var copy = live.Instantiate(new Vector3(1f, 2f, 3f), Quaternion.Identity);
        copy.Bump();

        // The live object's count of 1 is not carried over, or the copy would show 2 here. WokeAt
        // is read from the transform in OnWake, so it also proves that the position was set before
        // waking.
        Assert.Equal((1, new Vector3(1f, 2f, 3f)), (copy.Bumps, copy.WokeAt));
    }

    [Fact]
    public void ACopyPreparedOnAWorkerIsWholeAndThePreparationConstructsNothing()
    {
        var wheel = new SceneObject("wheel").With(new Wagon { _load = 3 });
        var template = new SceneObject("wagon").With(new Wagon { _load = 7, _front = wheel }, wheel);
        // Taken after both sources are built, so that later differences count only the constructor
        // calls that preparing and cloning cause.
        int made = Wagon.Made;

        var prepared = template.PrepareCloning();
        RunUntil(() => prepared.IsCompleted);
        Assert.True(prepared.IsCompletedSuccessfully);
        Assert.Equal(made, Wagon.Made);

        var copy = template.Clone();
        var copiedWheel = copy.Children[0];
        // One construction for each of the two wagons in the tree.
        Assert.Equal(made + 2, Wagon.Made);
        Assert.Equal((7, copiedWheel), (copy.Get<Wagon>()._load, copy.Get<Wagon>()._front));
        Assert.Equal(3, copiedWheel.Get<Wagon>()._load);
    }

    private sealed record Slot(Transform Anchor);

    /// <summary>Copied by no other test, so that its copier is compiled first by the preparation.</summary>
    private sealed class Wagon : Component
    {
        internal int _load;
        internal SceneObject? _front;

        public Wagon() => Made++;

        public static int Made { get; private set; }
    }

    private sealed class Cart : Component
    {
        internal SceneObject[] _parts = [];
        internal List<Slot> _slots = [];
        internal (int Count, Cart? Trailer) _pair;
        internal Curve? _curve;
        internal Action? _handler;

        public event Action? Bumped;

        public float Speed { get; set; }

        public int Bumps { get; private set; }

        public Vector3 WokeAt { get; private set; }

        public void Bump()
        {
            Bumps++;
            Bumped?.Invoke();
        }

        protected override void OnWake() => WokeAt = Transform.Position;
    }
}
