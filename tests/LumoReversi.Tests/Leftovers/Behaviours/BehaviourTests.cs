/*
 * Tests three independent helpers: the fader between scenes, the damage formula and the outline of
 * a camera. The fader runs in a small game of two scenes on a simulated phone, while the other two
 * are called directly.
 */
using LumoReversi.Leftovers.Behaviours;

namespace LumoReversi.Tests.Leftovers.Behaviours;

public sealed class BehaviourTests
{
    [Fact]
    public void The_scene_changes_while_it_is_dark_and_the_first_fader_stays_the_only_one()
    {
        // Both scenes create a fader, so loading the second one puts a rival beside the first,
        // which has to survive.
        var game = new GameDefinition
        {
            FirstScene = "First",
            Scenes = [new("First", () => [new FadeSceneManager()]), new("Second", () => [new FadeSceneManager()])],
        };
        using var phone = Phone.NewInstall(new PhoneOptions { Game = game });
        var fader = phone.Find<FadeSceneManager>();

        phone.Do(() => fader.LoadLevel("Second", interval: 1));
        phone.WaitUntil(() => phone.App.Scenes.IsLoaded("Second"));
        Assert.True(fader is { IsFading: true, FadeAlpha: 1 });

        phone.Wait(1.1);
        Assert.False(fader.IsFading);
        Assert.Same(fader, phone.Find<FadeSceneManager>());
    }

    [Theory]
    [InlineData(100, 50, 33, 41)]
    [InlineData(10, 100, 1, 1)]
    public void Damage_varies_by_a_tenth_and_is_at_least_one(int attack, int defense, int least, int most)
    {
        // The ends are compared exactly, so both must turn up among the draws. With only nine
        // whole values from 33 to 41, this many samples make a miss very unlikely.
        var samples = Enumerable.Range(0, 10_000).Select(_ => DamageCalculator.CalculateDamage(attack, defense)).ToList();

        Assert.Equal((least, most), (samples.Min(), samples.Max()));
    }

    [Fact]
    public void An_orthographic_camera_is_outlined_by_a_box_and_the_overlay_is_left_as_it_was()
    {
        var camera = new CameraVolume(Vector3.One, Quaternion.Identity, Aspect: 2, Near: 1, Far: 11) { OrthographicSize = 3 };
        var overlay = new SceneOverlay();

        new CameraGizmoDrawer(camera).OnDrawGizmos(overlay);

        var (shape, _, transform) = Assert.Single(overlay.Drawn);
        // The depth is 11 - 1 = 10 with its centre at (1 + 11) / 2 = 6, and the height is twice
        // the orthographic size: 2 x 3 = 6.
        Assert.Equal(new WireBox(new Vector3(0, 0, 6), new Vector3(6, 6, 10)), shape);
        // The aspect sits in the transform and not in the box: x = 1 is stretched to 2 and moved
        // by the camera's 1, which gives 3.
        Assert.Equal(new Vector3(3, 1, 1), Vector3.Transform(Vector3.UnitX, transform));
        Assert.Equal((Color.White, Matrix4x4.Identity), (overlay.Color, overlay.Transform));
    }
}
