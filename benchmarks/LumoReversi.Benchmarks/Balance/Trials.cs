using System.Collections.Concurrent;
using LumoReversi.Data;
using LumoReversi.Data.Master.Stages;
using LumoReversi.Data.Save.Belongings;
using LumoReversi.Progression.Characters;

namespace LumoReversi.Benchmarks.Balance;

/// <summary>Repeats an experiment on new installs with different seeds, and keeps whatever went wrong in them.</summary>
internal sealed class Trials(int count)
{
    private const int Threads = 3;

    private readonly ConcurrentQueue<string> _failures = new();
    private int _matches;

    public int Matches => _matches;

    /// <summary>The errors that the game logged and the waits that never ended, each with its seed.</summary>
    public IReadOnlyCollection<string> Failures => _failures;

    /// <summary>The outcomes of the trials that did not fail. The rivals take turns unless a character is named.</summary>
    public List<T> Run<T>(Func<Phone, T> trial, int? characterId = null) =>
    [
        .. Enumerable.Range(1, count).AsParallel().WithDegreeOfParallelism(Threads)
            .SelectMany(seed => RunOne(trial, seed, characterId ?? (GameConstants.CharacterId_Tiwen + (seed % 2)))),
    ];

    /// <summary>From the home menu to the game-over dialog; true for a win.</summary>
    public bool Wins(Phone phone, Player player, StageData stage, Difficulty difficulty = Difficulty.Easy)
    {
        phone.StartStage(stage.stage_no, stage.stage_level, difficulty);
        return Play(phone, player) == GameResult.YouWin;
    }

    public GameResult Play(Phone phone, Player player)
    {
        Interlocked.Increment(ref _matches);
        return player.Play(phone);
    }

    private T[] RunOne<T>(Func<Phone, T> trial, int seed, int characterId)
    {
        try
        {
            // The skills' generator is seeded by the clock.
            using var phone = Phone.AtHome(new() { Seed = seed, Now = new PhoneOptions().Now.AddSeconds(seed) });
            phone.Do(() =>
            {
                new CharacterInitializer().InitializeCharacter(characterId);
                CharacterSaveDataManager.Instance.SetCurrentCharacterId(characterId);
            });
            return [trial(phone)];
        }
        catch (PhoneException failure)
        {
            _failures.Enqueue($"Seed {seed}, character {characterId}: {failure.Message}");
            return [];
        }
    }
}
