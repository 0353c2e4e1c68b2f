/*
 * Checks the panel's captions in two ways: reflection gathers the categorised members and looks up
 * their translation keys, and an open panel is read again after a switch to German. English
 * captions must equal the member and category names exactly, so renaming an option also means
 * changing its text. The language is static state, which is why the second test restores it in a
 * finally block.
 */
using System.ComponentModel;
using System.Reflection;
using Drevik.Game.Debug.Options;

namespace Drevik.Game.Tests.Debug;

/// <summary>The testers' panel reads in the player's language, and its English stays the members' own names.</summary>
public sealed class TesterPanelTextsTests : BootedGameTest
{
    [Fact]
    public void Every_option_and_group_of_the_game_has_a_caption_and_English_keeps_its_name()
    {
        Boot();
        // DeclaredOnly lists a member at the type that declares it, so inherited ones are not
        // repeated for derived types.
        var members = typeof(DebugOptions).Assembly.GetTypes()
            .SelectMany(type => type.GetMembers(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            .Select(member => (member.Name, Category: member.GetCustomAttribute<CategoryAttribute>()?.Category))
            .Where(member => member.Category is not null)
            .ToList();
        // Assert.All passes on an empty list, so this guards against a filter that finds nothing.
        Assert.True(members.Count > 50);

        Assert.All(members, member =>
        {
            Assert.True(Localization.KeyExist(DebugOption.TextKey(member.Name)), member.Name);
            Assert.True(Localization.KeyExist(DebugOption.GroupKey(member.Category!)), member.Category);
            Assert.Equal(member.Name, Localization.GetTranslation(DebugOption.TextKey(member.Name), "EN"));
            Assert.Equal(member.Category, Localization.GetTranslation(DebugOption.GroupKey(member.Category!), "EN"));
        });
    }

    [Fact]
    public void The_open_panel_speaks_the_language_a_tester_switches_to()
    {
        Boot("""{ "SdkSettings": { "TesterAccess": true } }""");
        var panel = DebugPanel.Instance!;
        panel.Show();
        try
        {
            DebugOptions.Current.German();
            // Captions may change a few frames after the switch, so the labels are read again for
            // up to five frames.
            RunUntil(() => !Captions().Contains("Add100Coins"), maxFrames: 5);
            var captions = Captions();
            Assert.Contains("Fortschritt", captions);
            Assert.Contains("+100 Münzen", captions);
            Assert.DoesNotContain("Add100Coins", captions);
        }
        finally
        {
            Localization.SetLanguage("EN");
        }

        List<string> Captions() => [.. panel.list.FindAllInChildren<Label>().Select(label => label.Text)];
    }
}
