/*
 * Listens to the damage and recovery streams of both characters and turns them into pop-up
 * numbers, portrait shakes and SP panel updates. InitializeEvents must run after
 * CharacterManager.Initialize, because it subscribes to the character objects that exist at that
 * moment. Damage is shown after a delay, recovery at once.
 */
using LumoReversi.Match.Characters;
using LumoReversi.Match.Damage.Popups;
using LumoReversi.Match.Damage.Shakes;
using LumoReversi.Match.Panels;

namespace LumoReversi.Match.Damage;

/// <summary>Shows every damage and recovery of a character at its panel.</summary>
public sealed class CharacterPresenter : SceneObject
{
    // About as long as the bullets fly.
    private const int DamageDelayMs = 500;

    private CharacterManager _characterManager = null!;
    private CharacterShaker _characterShaker = null!;
    [Inject] private DamageSpawner _damageSpawner = null!;
    [Inject] private PlayerUIManager _playerUIManager = null!;

    [Inject]
    public void Construct(CharacterManager characterManager, CharacterShaker characterShaker) =>
        (_characterManager, _characterShaker) = (characterManager, characterShaker);

    public void InitializeEvents()
    {
        // Call once per set of characters: a second call subscribes again, and the numbers would
        // appear twice.
        Follow(CharacterManager.SelfCharacterIndex);
        Follow(CharacterManager.EnemyCharacterIndex);
    }

    public async Task PlayDamageEffects(int index, int damage)
    {
        // The wait is bound to this object's lifetime. HP itself is not touched here; only the
        // display lags behind.
        await Delay.Milliseconds(DamageDelayMs, Lifetime);
        _damageSpawner.ShowDamage(index, damage);
        _characterShaker.Register(_playerUIManager.GetCharacterImage(index));
    }

    private void Follow(int index)
    {
        var character = _characterManager.GetCharacter(index)!;
        // The effects are not awaited, so hits in quick succession run side by side, with a delay
        // of their own.
        character.OnDamageAsObservable.Subscribe(damage => PlayDamageEffects(index, damage).Forget()).AddTo(this);
        character.OnRecoverHpAsObservable.Subscribe(amount => _damageSpawner.ShowRecoverHp(index, amount)).AddTo(this);
        character.OnRecoverSpAsObservable.Subscribe(amount => ShowSpRecovery(index, amount)).AddTo(this);
    }

    private void ShowSpRecovery(int index, int amount)
    {
        _damageSpawner.ShowRecoverSp(index, amount);
        _playerUIManager.UpdateSp(index);
    }
}
