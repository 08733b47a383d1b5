/*
 * Exercises the effects, bullets and floating texts of a board view without a match around it. The
 * constructor records the names of ended effects in _ended, Playing lists the active particle
 * systems, and Play starts a row of effects that last three seconds. Play does not wait for them,
 * so the tests move the clock themselves and check what has ended and what is still visible.
 */
using LumoReversi.Match.Effects;
using LumoReversi.Tests.Match.Tabletop;

namespace LumoReversi.Tests.Match.Effects;

public sealed class EffectTests : BoardOnly
{
    private readonly List<string> _ended = [];

    public EffectTests() => View.Effects.OnEffectEnd.Subscribe(_ended.Add);

    private List<ParticleSystem> Playing => [.. View.Effects.Children.OfType<ParticleSystem>().Where(effect => effect.IsActive)];

    [Fact]
    public void Effects_end_together_on_time_and_their_objects_are_used_again()
    {
        var first = Play(2, 2);
        // Eleven steps make 2.75 seconds and the twelfth makes 3. A quarter is exact in binary, so
        // no rounding blurs the moment of the end.
        Phone.Step(11, 0.25f);
        Assert.Empty(_ended);
        Phone.Step(1, 0.25f);
        Assert.True(first.IsCompletedSuccessfully);
        Assert.Equal(["GreenBuffV2", "GreenBuffV2"], _ended);
        Assert.Empty(Playing);

        Play(3, 2, 2);
        // Two objects are left from the first row and only value 3 needs a new one; without reuse
        // there would be five. The old objects come first among the children, hence the positions
        // 1, 2 and then 0.
        Assert.Equal(3, View.Effects.Children.Count);
        Assert.Equal([1, 2, 0], Playing.Select(effect => effect.WorldPosition.X));
    }

    [Fact]
    public void Every_skill_value_has_an_effect_that_shows_to_its_end()
    {
        Play([.. Enumerable.Range(1, 12)]);
        // Just short of the three seconds, when an effect that fades too early would have no large
        // particle left. The 12 values share 11 names.
        Phone.Wait(2.7);

        Assert.Equal(11, Playing.DistinctBy(effect => effect.Name).Count());
        Assert.All(Playing, effect => Assert.True(LargestParticle(effect) > 0.5f));
    }

    [Fact]
    public void An_effect_stopped_early_ends_once_and_does_not_cut_its_next_use_short()
    {
        var stopped = Play(2);
        Phone.Wait(2);
        Phone.Do(() => View.Effects.StopEffect(Playing[0]));
        Play(2);
        // The first use would have run out one second into the second one. After two seconds the
        // second must still play, and the early stop must be the only end announced.
        Phone.Wait(2);

        Assert.True(stopped.IsCompletedSuccessfully);
        Assert.Single(_ended);
        Assert.Single(Playing);
    }

    [Fact]
    public void An_unknown_effect_and_a_text_without_its_template_are_logged()
    {
        Phone.Await(async () =>
            Assert.Null(await View.Effects.PlayEffect("Fog", Vector3.Zero, Quaternion.Identity, Vector3.One, 1)));
        Phone.Log.ExpectError("Effect name not found: Fog");
        // Initialize has not been called on the floating text, so the call logs an error instead
        // of showing anything.
        Phone.Await(() => View.FloatingText.ShowFloatingTextAsync("+", 2, Vector3.Zero));
        Phone.Log.ExpectError("FloatingTextEffect is not initialized.");
    }

    [Theory]
    [InlineData(BulletManager.TargetIndex.Self, 8)]
    [InlineData(BulletManager.TargetIndex.Opponent, 4)]
    public void A_bullet_bursts_once_on_its_panel_large_enough_to_see(BulletManager.TargetIndex target, int size)
    {
        Phone.Do(() => View.LayOut(size));
        Phone.Do(() => View.Bullets.FireBullets(Vector3.Zero, target));
        // Read before the clock moves, so this is the height at which the bullet starts.
        Assert.Equal(3, Assert.Single(View.Bullets.ActiveBullets).WorldPosition.Y);
        Phone.WaitUntil(() => View.Bullets.ActiveBullets.Count == 0, limitSeconds: 1);

        var impact = Assert.Single(Playing);
        Assert.True(Vector2.Distance(Panels[(int)target].CanvasPosition, View.WorldToCanvas(impact.WorldPosition)) < 15);
        Assert.True(LargestParticle(impact) > 0.5f);
        Phone.Wait(1.1);
        Assert.Equal([Effect.Impact], _ended);
        Assert.Empty(View.Bullets.Children);
    }

    [Fact]
    public void A_count_floats_away_from_the_player_and_is_gone()
    {
        // Must come before the text is shown, or the call only logs an error. The text is not
        // awaited, because the clock has to be stepped while it floats; it is gone after 0.7
        // seconds in all.
        Phone.Do(View.FloatingText.Initialize);
        Phone.Do(() => View.FloatingText.ShowFloatingTextAsync("+", 2, Vector3.Zero).Forget());
        Phone.Step(1, 0.3f);

        var text = Phone.Find<ItemGetTextView>();
        Assert.Equal(("+2", new Vector3(0, 0.5f, 0.25f)), (text.Value, text.WorldPosition));
        Phone.Wait(0.4);
        Assert.True(text.IsDestroyed);
    }

    private static float LargestParticle(ParticleSystem effect)
    {
        var particles = new List<Particle>();
        effect.Collect(particles);
        // Max throws on an empty list, so an effect without particles fails the test too.
        return particles.Max(particle => particle.Size);
    }

    private Task Play(params int[] values)
    {
        // PlayEffects runs inside the callback and its unfinished task is handed out, so a caller
        // can check when it completes. The position in values becomes the x coordinate.
        var playing = Task.CompletedTask;
        var row = values.Select((value, x) => EffectData.OnSquare(value, Vector3.UnitX * x));
        Phone.Do(() => playing = View.Effects.PlayEffects(row, 3));
        return playing;
    }
}
