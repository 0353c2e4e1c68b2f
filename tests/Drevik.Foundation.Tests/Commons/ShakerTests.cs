/*
 * Shakes an object ten times over and checks that it comes to rest after about a second, or keeps
 * shaking if the preset is endless.
 */
namespace Drevik.Foundation.Tests.Commons;

public sealed class ShakerTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TraumaSaturatesAndThenFadesUnlessEndless(bool endless)
    {
        var shaker = SceneObject.Create("Rig").Add<Shaker>();
        var preset = new ShakerPreset { _stress = 0.3f, _endless = endless };
        // The stresses would add up to 3; the cap on them lets the shake end before 1.1 seconds
        // all the same.
        for (int i = 0; i < 10; i++)
            shaker.Shake(preset);

        RunSeconds(0.9f);
        Assert.InRange(shaker.Transform.LocalPosition.Length(), 1e-4f, endless ? 2f : 0.2f);

        RunSeconds(0.2f);
        Assert.Equal(endless, shaker.Transform.LocalPosition != Vector3.Zero);
        Assert.Equal(endless, shaker.Transform.LocalRotation != Quaternion.Identity);
    }
}
