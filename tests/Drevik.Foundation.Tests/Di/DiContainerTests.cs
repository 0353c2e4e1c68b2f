/*
 * Checks how DiContainer registers, finds and removes instances and how it fills the marked fields
 * of an object. The nested classes form two short chains, Sword from Blade and Knight from
 * Soldier, which show what a base class means for lookup and for injection. A failed lookup throws
 * NullReferenceException, and its message tells what was missing.
 */
namespace Drevik.Foundation.Tests.Di;

public sealed class DiContainerTests : EngineTest
{
    private readonly DiContainer _container = new();

    private interface IWeapon;

    [Fact]
    public void FindsTheEarliestRegistrationByClassOrInterfaceButNotByBaseClass()
    {
        Sword first = new(), second = new(), named = new();
        _container.RegisterInstance(named, "spare");
        _container.RegisterInstance(first);
        _container.RegisterInstance(second);

        // The spare sword was registered earlier, but a lookup without an id passes over named
        // instances. GetAll includes them, after the unnamed ones.
        Assert.Same(first, _container.Get<IWeapon>());
        // A Sword is found as IWeapon, although that interface is declared on Blade, but not as
        // Blade itself.
        Assert.False(_container.Has<Blade>());
        Assert.Equal([first, second, named], _container.GetAll<IWeapon>());
        Assert.Throws<ArgumentException>(() => _container.RegisterInstance(new Sword(), "spare"));

        _container.UnregisterInstance(first);
        _container.UnregisterInstance(named, "spare");
        Assert.Equal([second], _container.GetAll<Sword>());

        _container.UnregisterInstance(second);
        // With the last instance gone, GetAll throws instead of returning an empty array.
        Assert.Throws<NullReferenceException>(_container.GetAll<IWeapon>);
    }

    /// <summary>
    /// The id appears in the message only if the type is registered under another id; with no Sword
    /// at all, the type alone is named.
    /// </summary>
    [Theory]
    [InlineData(null, null, "[Injection] Sword not found in DiContainer")]
    [InlineData(null, "left", "[Injection] Sword not found in DiContainer")]
    [InlineData("right", "left", "[Injection] Sword with id:left not found in DiContainer")]
    public void AFailedLookupSaysWhatIsMissing(string? registeredId, string? wantedId, string message)
    {
        if (registeredId is not null)
            _container.RegisterInstance(new Sword(), registeredId);

        Assert.Equal(message, Assert.Throws<NullReferenceException>(() => _container.Get<Sword>(wantedId)).Message);
    }

    [Fact]
    public void InjectsFieldsOfTheWholeClassChainAndStopsAtTheFirstThatIsMissing()
    {
        var sword = _container.CreateFromNew<Sword>();
        var knight = new Knight();

        Assert.Throws<NullReferenceException>(() => _container.Inject(knight));
        ExpectError("[Injection] Injection error in Knight");
        // Weapon was filled before the missing spare stopped the work. Container belongs to the
        // base class, whose turn comes after Knight's own fields, so it is still null, and
        // OnInjected was not called.
        Assert.Equal((sword, null, 0), (knight.Weapon, knight.Container, knight.Notices));

        var spare = _container.CreateFromNew<Sword>("spare");
        // A second attempt on the same object completes it. The container supplies itself for the
        // Container field, without being registered here.
        _container.Inject(knight);
        Assert.Equal((spare, _container, 1), (knight.Spare, knight.Container, knight.Notices));
        Assert.Equal([sword, spare], knight.Armoury);
    }

    private class Blade : IWeapon;

    private sealed class Sword : Blade;

    private class Soldier
    {
        /// <summary>
        /// The attribute sits on the backing field, which is private to Soldier; reflection on
        /// Knight alone would not list it, so the class chain has to be walked.
        /// </summary>
        [field: Inject]
        public DiContainer? Container { get; }
    }

    private sealed class Knight : Soldier, IInjected
    {
        [field: Inject]
        public IWeapon? Weapon { get; }

        [field: Inject(Id = "spare")]
        public Sword? Spare { get; }

        [field: Inject]
        public IWeapon[] Armoury { get; } = [];

        public int Notices { get; private set; }

        public void OnInjected() => Notices++;
    }
}
