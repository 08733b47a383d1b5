/*
 * Plays particle effects by name out of one queue per name, creating an object only when that
 * queue is empty. PlayEffect activates an object and waits on a tween that it records in _playing.
 * StopEffect, reached when the tween ends or called early from outside, hides the object, queues
 * it again and announces its name. An object is therefore in _playing while it runs and in its
 * pool's queue while it waits.
 */
namespace LumoReversi.Match.Effects;

/// <summary>Plays the match's named particle effects, and keeps each object for the next time.</summary>
public sealed class EffectManager : SceneObject
{
    private const float SimulationSpeed = 0.25f;

    private readonly Dictionary<string, Pool> _effectPools =
        Effect.All.ToDictionary(effect => effect.Name, effect => new Pool(effect, []));

    private readonly Dictionary<ParticleSystem, Tween> _playing = [];
    private readonly Subject<string> _effectEndSubject = new();

    /// <summary>The name of every effect that ends.</summary>
    public Observable<string> OnEffectEnd => _effectEndSubject;

    public static string GetEffectName(int skillBoardValue) => skillBoardValue switch
    {
        2 => "GreenBuffV2",
        3 => "PurpleBuffV2",
        4 => "RedBuffV2",
        5 => "YellowBuffV2",
        6 => "PinkBuffV2",
        7 => "OrangeBuffV2",
        8 => "WhiteBuffV2",
        9 => "BlackBuffV2",
        10 => "CreamBuffV2",
        11 => Effect.Impact,
        _ => "BlueBuffV2",
    };

    /// <summary>Completes when the effect has ended; an unknown name is logged and gives null.</summary>
    public async Task<ParticleSystem?> PlayEffect(
        string effectName, Vector3 position, Quaternion rotation, Vector3 scale, float duration)
    {
        if (!_effectPools.TryGetValue(effectName, out var pool))
        {
            Log.Error($"Effect name not found: {effectName}");
            return null;
        }

        var effect = pool.Waiting.TryDequeue(out var waiting) ? waiting : Add(pool.Effect.Template());
        (effect.WorldPosition, effect.Rotation, effect.Scale) = (position, rotation, scale);
        (effect.SimulationSpeed, effect.Duration) = (SimulationSpeed, duration);
        effect.SetActive(true);
        await DeactivateAfterTime(effect, duration);
        // By now the object is normally hidden and queued again, so a later PlayEffect may already
        // be reusing it.
        return effect;
    }

    /// <summary>
    /// WhenAll enumerates the lazy query at once, so the effects start together; an unknown name
    /// yields null without holding up the others.
    /// </summary>
    public Task PlayEffects(IEnumerable<EffectData> effectDataArray, float duration) => Task.WhenAll(
        effectDataArray.Select(data => PlayEffect(data.EffectName, data.Position, data.Rotation, data.Scale, duration)));

    public void StopEffect(ParticleSystem effectObject)
    {
        // Removing the entry first makes a second stop of the same object do nothing; otherwise it
        // would be queued twice and handed to two callers.
        if (_playing.Remove(effectObject, out var wait))
        {
            effectObject.SetActive(false);
            _effectPools[effectObject.Name].Waiting.Enqueue(effectObject);
            _effectEndSubject.OnNext(effectObject.Name);
            // Releases the wait in DeactivateAfterTime, so that an early stop also completes the
            // PlayEffect task.
            wait.Complete();
        }
    }

    private async Task DeactivateAfterTime(ParticleSystem effect, float duration)
    {
        var wait = _playing[effect] = Tween.Run(duration, Ease.Linear, null, Lifetime);
        await wait;

        // An effect that was stopped early may be playing for somebody else by now.
        if (_playing.GetValueOrDefault(effect) == wait)
        {
            StopEffect(effect);
        }
    }

    private sealed record Pool(Effect Effect, Queue<ParticleSystem> Waiting);
}
