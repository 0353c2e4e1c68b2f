/*
 * Checks that Tree walks depth first, both from a root and from a leaf, which yields itself alone.
 */
namespace Drevik.Engine.Tests.Scenes;

public sealed class SearchTests : EngineTest
{
    [Fact]
    public void TheTreeListsEachObjectBeforeItsChildrenInTheirOrderAndInactiveOnesToo()
    {
        var root = SceneObject.Create("root");
        var a = SceneObject.Create("a", root);
        SceneObject.Create("a1", a);
        var a2 = SceneObject.Create("a2", a);
        SceneObject.Create("a2x", a2).SetActive(false);
        // Although a direct child of the root, b must come after the whole subtree of a, which a
        // breadth-first walk would not give.
        SceneObject.Create("b", root);

        Assert.Equal(["root", "a", "a1", "a2", "a2x", "b"], root.Tree().Select(item => item.Name));
        Assert.Equal(["a1"], a.Children[0].Tree().Select(item => item.Name));
    }
}
