using Drevik.Game.Meta.AdSkips.Skipets;
using Drevik.Game.Meta.Rewards;

namespace Drevik.Game.Tests.Meta;

public sealed class RewardFrameworkTests : BootedGameTest
{
    [Fact]
    public void Each_kind_with_a_class_makes_one_of_one_and_an_edited_kind_replaces_the_configuration()
    {
        // The factory returns null for a kind without a class, and OfType drops those. The list
        // follows the numeric order of the enum.
        Assert.Equal(
            [ERewardConfigType.Coins, ERewardConfigType.Stars, ERewardConfigType.Skipets, ERewardConfigType.SeasonPoints, ERewardConfigType.CardsPack, ERewardConfigType.Shields],
            Enum.GetValues<ERewardConfigType>().Select(RewardsConfigFactory.CreateReward).OfType<IRewardConfig>()
                .Where(config => config.Amount == 1).Select(config => config.RewardType));
        Assert.False(((ShieldsRewardConfig)RewardsConfigFactory.CreateReward(ERewardConfigType.Shields)!).Temporal);
        Assert.Equal(typeof(CoinsRewardConfig).FullName, new CoinsRewardConfig(3).TypeName);

        var edited = new EditableRewardConfig { m_Type = ERewardConfigType.Coins };
        Assert.True(edited.UpdateByEdition());
        Assert.False(edited.UpdateByEdition());
        edited.m_Type = ERewardConfigType.Cards;
        Assert.True(edited.UpdateByEdition());
        // Cards has no class, so the configuration stays null and never matches the chosen kind.
        // Each update therefore reports a change again, whereas Coins reported one just once.
        Assert.True(edited.UpdateByEdition());
        Assert.Null(edited.RewardConfig);
    }

    [Fact]
    public void The_manager_routes_a_configuration_to_its_provider_and_a_class_without_one_is_an_error()
    {
        Boot();
        var tokens = new SkipetsManager(new SkipetsSettings(), new SkipetsData());
        var manager = new RewardsManager(new Instantiator(tokens));

        manager.GiveReward(new SkipetsRewardConfig(3), location: 0, rewardMultiplier: 2);
        manager.GiveReward(new SkipetsRewardConfig(1), location: 0);

        // Three tokens doubled and one with the default multiplier of 1 make 7.
        Assert.Equal(7, tokens.NbSkipetsOwned);
        Assert.False(manager.IsOwned(new SkipetsRewardConfig(1)));
        Assert.Throws<KeyNotFoundException>(() => manager.GiveReward(new CoinsRewardConfig(1), 0));
        // Called through the general interface, the provider casts the configuration to its own
        // kind, so a wrong one throws there instead of being ignored.
        Assert.Throws<InvalidCastException>(() => ((IRewardProvider)new SkipetsRewardProvider()).GiveReward(new CoinsRewardConfig(1), 0, 1));
    }

    [Fact]
    public void Receivers_hear_their_kind_as_often_as_they_were_added()
    {
        var emitter = new RewardsEmitter();
        var (coins, stars) = (new Receiver(), new Receiver());
        emitter.AddListener(ERewardConfigType.Coins, coins);
        // Adding the same receiver twice counts twice: the first 5 arrives two times. Removing it
        // takes off one entry, so the later 2 still arrives once.
        emitter.AddListener(ERewardConfigType.Coins, coins);
        emitter.AddListener(ERewardConfigType.Stars, stars);
        // Removing a receiver from a kind it was never added to does nothing.
        emitter.RemoveListener(ERewardConfigType.Shields, stars);

        emitter.EmitParticles(new CoinsRewardConfig(5), Vector3.One);
        emitter.EmitParticles(new SkipetsRewardConfig(5), Vector3.One);
        emitter.RemoveListener(ERewardConfigType.Coins, coins);
        emitter.EmitParticles(new CoinsRewardConfig(2), Vector3.One);

        Assert.Equal([5, 5, 2], coins.Amounts);
        Assert.Empty(stars.Amounts);
    }

    private sealed class Receiver : IRewardReceiver
    {
        public List<int> Amounts { get; } = [];

        public void ReceiveParticles(Vector3 origin, int amount) => Amounts.Add(amount);
    }

    /// <summary>Injects what it makes from a container that holds the token manager.</summary>
    private sealed class Instantiator(SkipetsManager tokens) : IInstantiator
    {
        public T Instantiate<T>() where T : class, new()
        {
            // Each call gets a new container, but all of them hold the same token manager, so what
            // a provider gives shows up in the test's count.
            var container = new DiContainer();
            container.RegisterInstance(tokens);
            var made = new T();
            container.Inject(made);
            return made;
        }
    }
}
