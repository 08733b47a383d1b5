/*
 * Decides when the skill button is lit, what it explains, and how a skill runs once it is chosen.
 * A tap leads to UseSkill offline, or to a server request online. Play then locks input, takes the
 * points, shows the cut-in, invokes the skill and unlocks again. IsPlaying and _isSettled are the
 * shared state: each change to them is followed by a refresh of the button. Initialize must run
 * after injection, since the refresh reads the injected managers.
 */
using LumoReversi.Audio;
using LumoReversi.Match.Characters;
using LumoReversi.Match.Damage;
using LumoReversi.Match.Flow;
using LumoReversi.Match.Menus;
using LumoReversi.Match.Rules;
using LumoReversi.Match.Skills.CutIn;
using LumoReversi.Match.Versus;
using LumoReversi.Online.Clients;
using LumoReversi.Play.Modes;
using LumoReversi.UI.Sprites;
using static LumoReversi.Play.Modes.MemoryGameSettings;

namespace LumoReversi.Match.Skills;

/// <summary>The skill button, and the sequence that every skill runs through, whoever plays it.</summary>
public sealed class SkillUIPresenter : Widget
{
    private readonly SkillUIView _skillUIView;
    private SkillManager _skillManager = null!;
    private CharacterManager _characterManager = null!;
    private MemoryGameSettings _memoryGameSettings = null!;
    private LumoReversiClient _lumoReversiClient = null!;
    private GameInputChecker _gameInputChecker = null!;
    private DamageSystem _damageSystem = null!;
    private VSTurn _vsTurn = null!;
    [Inject] private SkillCutInPresenter _skillCutInPresenter = null!;
    [Inject] private MenuPresenter _menuPresenter = null!;
    private CharacterSpriteCache _portraits = null!;
    /// <summary>
    /// True from the moment the button is disabled from outside until it is enabled again or a new
    /// match is initialized. UpdateSkillButton checks it, so a later change of points cannot light
    /// the button again.
    /// </summary>
    private bool _isSettled;

    public SkillUIPresenter() => _skillUIView = Add(new SkillUIView().Hidden());

    public bool IsPlaying { get; private set; }

    [Inject]
    public void Construct(
        SkillManager skillManager,
        CharacterManager characterManager,
        MemoryGameSettings memoryGameSettings,
        LumoReversiClient lumoReversiClient,
        GameInputChecker gameInputChecker,
        DamageSystem damageSystem,
        CharacterSpriteCache portraits)
    {
        _portraits = portraits;
        _skillManager = skillManager;
        _characterManager = characterManager;
        _memoryGameSettings = memoryGameSettings;
        _lumoReversiClient = lumoReversiClient;
        _gameInputChecker = gameInputChecker;
        _damageSystem = damageSystem;
    }

    /// <summary>
    /// GetPlayerIndex needs this object in two-player offline games, so it must be linked before
    /// the first refresh.
    /// </summary>
    [Inject]
    public void Link(ReversiGameManager gameManager) => _vsTurn = new VSTurn(gameManager);

    /// <summary>
    /// Shows the button only in a skill battle. Both flags are reset before the refresh because the
    /// refresh reads them; otherwise a match that ended settled would leave the next one with a
    /// dead button.
    /// </summary>
    public void Initialize(BattleRule battleRule)
    {
        _skillUIView.SetActive(battleRule switch
        {
            BattleRule.SkillBattle => true,
            BattleRule.Normal => false,
            _ => throw new ArgumentOutOfRangeException(nameof(battleRule)),
        });
        (IsPlaying, _isSettled) = (false, false);
        UpdateSkillButton();
    }

    public void UpdateView() => UpdateSkillButton();

    public void UpdateSkillButton()
    {
        var isShown = _skillUIView.IsActive && !IsPlaying;
        var isReady = isShown && !_isSettled && IsOffered(GetPlayerIndex());
        // A button that is shown but not ready stays tappable, so that it can give its reason.
        // With too few points, for example, isReady is false and explainsWhyNot is true; once
        // settled, both are false.
        _skillUIView.SetReady(isReady, explainsWhyNot: isShown && !isReady && !_isSettled);
        if (isShown)
        {
            ShowOwner();
        }
    }

    /// <summary>Disabled from outside, at game set, the button no longer explains itself either.</summary>
    public void SetEnableSkillButton(bool enable)
    {
        _isSettled = !enable;
        _skillUIView.SetEnableSkillButton(enable);
    }

    /// <summary>The side to move.</summary>
    public int GetPlayerIndex()
    {
        // Without a board the answer falls back to side 0, with an error in the log.
        if (ReversiGameManager.CurrentBoard is not { } board)
        {
            Log.Error("board is null");
            return 0;
        }

        // In two-player offline games the index follows whether it is the first player's turn; in
        // the other modes it follows the colour, Dark being 0.
        return _memoryGameSettings.GameMode switch
        {
            MemoryGameMode.Offline2p => _vsTurn.Is1PTurn() ? 0 : 1,
            MemoryGameMode.Offline1p or MemoryGameMode.Story or MemoryGameMode.Online => board.turn == PlayerTurn.Dark ? 0 : 1,
            var mode => throw new ArgumentOutOfRangeException(nameof(_memoryGameSettings.GameMode), mode, null),
        };
    }

    /// <summary>
    /// The task finishes only when the whole sequence has, not when the skill starts.
    /// </summary>
    public async Task UseSkill(int playerIndex)
    {
        if (_skillManager.CanUseSkill(playerIndex))
        {
            await Play(playerIndex);
        }
        else
        {
            Log.Info("SP が足りない");
        }
    }

    /// <summary>Plays a side's skill without asking whether it can pay. Nothing else acts on the board meanwhile.</summary>
    public async Task Play(int characterIndex)
    {
        // A second skill is dropped, not queued. Nothing is awaited between this check and
        // SetPlaying, so a call made while the first one waits finds the flag set.
        if (IsPlaying)
        {
            Log.Warning($"A skill is still playing; that of side {characterIndex} is dropped.");
            return;
        }

        var playerAction = ReversiGameManager.instance.PlayerAction;
        _menuPresenter.Hide();
        SetPlaying(true, playerAction);
        // The finally block gives input back even when the cut-in or the skill throws. It leaves
        // everything alone once the scene's lifetime is cancelled.
        try
        {
            await Perform(characterIndex);
        }
        finally
        {
            if (!Scene!.Lifetime.IsCancellationRequested)
            {
                SetPlaying(false, playerAction);
            }
        }

        // The bullets start from the squares the skill recorded while it was invoked, so this has
        // to follow Perform and come before those positions are cleared. An exception in Perform
        // skips it.
        if (ReversiGameSettings.Instance._StageRule == StageRule.Dungeon)
        {
            _skillManager.PlaySkillBullets(characterIndex);
            _damageSystem.DamageBySkill(characterIndex);
        }
    }

    protected override void Start()
    {
        _skillUIView.SkillButton.OnClick(OnSkillButton);

        // A potion can make the skill affordable in the middle of a turn.
        _characterManager.OnSkillPointChangeAsObservable.Subscribe(_ => UpdateSkillButton()).AddTo(this);
    }

    /// <summary>
    /// Offline, CanUseSkill says yes for either side that can pay, so the second condition keeps
    /// the player from being offered the enemy's skill in single play.
    /// </summary>
    private bool IsOffered(int playerIndex) =>
        _skillManager.CanUseSkill(playerIndex)
        && !(playerIndex == CharacterManager.EnemyCharacterIndex && _memoryGameSettings.IsSinglePlay());

    private bool IsShared => _memoryGameSettings.GameMode == MemoryGameMode.Offline2p;

    // Two players at one machine share the button; otherwise it is always this player's.
    private int Owner => IsShared ? GetPlayerIndex() : ReversiGameSettings.Instance.SelfTurn;

    // A shared button wears the face of the player whose skill it plays, so that nobody takes the other's for theirs.
    private void ShowOwner()
    {
        var owner = Owner;
        var character = _characterManager.GetCharacter(owner);
        var cost = _skillManager.GetSkill(owner)?.SkillPoint;
        // A missing skill gives a null cost, which hides the tag. Comparing with null yields
        // false, so a missing character counts as unable to pay.
        _skillUIView.SetCost(cost, isAffordable: character?.SkillPoint.Value >= cost);
        _skillUIView.SetOwner(IsShared && character is not null ? _portraits.Load(character.CharacterId) : null, (PlayerTurn)owner);
    }

    private void ExplainWhyNot()
    {
        var owner = Owner;
        if (_characterManager.GetCharacter(owner) is not { } character || _skillManager.GetSkill(owner) is not { } skill)
        {
            return;
        }

        // The gauge is checked before the points, and the turn is what remains. If 10 flips were
        // required and 7 made, the tip would name 3, even if points were lacking too.
        var flipsToGo = GameConstants.TurnoverCountToUseSkill - character.TurnoverCount.Value;
        var reason = flipsToGo > 0 ? Translations.Format("key_SkillReasonGauge", flipsToGo)
            : character.SkillPoint.Value < skill.SkillPoint ? Translations.Format("key_SkillReasonPoints", skill.SkillPoint)
            : Translations.Get("key_SkillReasonTurn");
        SoundManager.Instance.PlaySE(SoundConstants.SEName_Cancel);
        _skillUIView.Tip.Say(reason, _skillUIView.Tip.Position);
    }

    private void OnSkillButton()
    {
        // A tap on a dull button is answered before the input check, so the reason can appear
        // while game input is barred.
        if (!_skillUIView.IsReady)
        {
            ExplainWhyNot();
            return;
        }

        if (!_gameInputChecker.CanGameInput())
        {
            return;
        }

        switch (_memoryGameSettings.GameMode)
        {
            case MemoryGameMode.Offline1p or MemoryGameMode.Story:
                // A click handler cannot await, so the sequence runs on by itself; IsPlaying
                // guards against a second tap.
                UseSkill(CharacterManager.SelfCharacterIndex).Forget();
                break;
            case MemoryGameMode.Offline2p:
                UseSkill(GetPlayerIndex()).Forget();
                break;
            case MemoryGameMode.Online:
                RequestSkill(GetPlayerIndex());
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(_memoryGameSettings.GameMode));
        }
    }

    // Both phones play the skill when the server echoes the request.
    private void RequestSkill(int playerIndex)
    {
        if (_skillManager.CanUseSkill(playerIndex))
        {
            // Set before the request goes out, so that an echo arriving at once already finds it.
            // It stays set here if no echo comes.
            _gameInputChecker.IsAwaitingEcho = true;
            _lumoReversiClient.RequestSkill(0, playerIndex);
        }
    }

    /// <summary>
    /// The points are taken before the cut-in and are not returned if a later step throws. The
    /// skill is invoked only after the cut-in has finished, so the board does not change behind it.
    /// </summary>
    private async Task Perform(int characterIndex)
    {
        SoundManager.Instance.PlaySE(SoundConstants.SE_SkillCutIn);
        // The side must have a character; a missing one throws here, before any points are taken.
        var characterId = _characterManager.GetCharacter(characterIndex)!.CharacterId;
        _skillManager.ConsumeSkillPoint(characterIndex);
        await _skillCutInPresenter.Play(characterId);

        SoundManager.Instance.PlaySE(SoundConstants.SE_SkillInvoke);
        await _skillManager.Invoke(characterIndex);
    }

    /// <summary>
    /// Called in pairs, true then false, which the guard in Play keeps from nesting. The flag is
    /// set first because UpdateSkillButton, called last, reads it to dim or light the button.
    /// </summary>
    private void SetPlaying(bool isPlaying, PlayerAction playerAction)
    {
        IsPlaying = isPlaying;
        playerAction.SetEnable(!isPlaying);
        if (isPlaying)
        {
            _gameInputChecker.LockGameInput();
        }
        else
        {
            _gameInputChecker.UnlockGameInput();
        }

        UpdateSkillButton();
    }
}
