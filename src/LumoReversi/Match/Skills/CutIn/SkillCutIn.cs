/*
 * Plays the animation that announces a skill. Play fills SkillCutInView with the character's
 * picture and names, then drives it through entering, holding and leaving, with Pose setting place
 * and presence together at each step. Preload is called while the match is built, so that the
 * pictures are asked for before the first skill.
 */
using LumoReversi.Progression.Characters;
using LumoReversi.UI.Sprites;

namespace LumoReversi.Match.Skills.CutIn;

/// <summary>The second and a half in which a character sweeps across the screen to announce its skill.</summary>
public sealed class SkillCutIn : Widget
{
    private const float EnterSeconds = 0.5f;
    private const float HoldSeconds = 0.7f;
    private const float LeaveSeconds = 0.3f;

    private static readonly Vector2 Entrance = new(600, 0);
    private static readonly Vector2 Centre = new(0, -40);
    private static readonly Vector2 Exit = new(-1500, -40);

    private readonly SkillCutInView _view;
    private CharacterSpriteCache _characterSpriteCache = null!;
    private CharacterSprite _characterSprite = null!;
    private CharacterMaster _characterMaster = null!;

    public SkillCutIn() => _view = Add(new SkillCutInView());

    [Inject]
    public void Construct(
        CharacterSpriteCache characterSpriteCache,
        CharacterSprite characterSprite,
        CharacterMaster characterMaster) =>
        (_characterSpriteCache, _characterSprite, _characterMaster) = (characterSpriteCache, characterSprite, characterMaster);

    public void Preload(IEnumerable<int> characterIds)
    {
        foreach (var characterId in characterIds)
        {
            // Only the cache is filled here. A character whose cut-in lies in a file of its own
            // has that picture loaded in Play.
            _characterSpriteCache.Load(characterId);
        }
    }

    /// <summary>Cancelling ends it at once, and is no error.</summary>
    public async Task Play(CancellationToken token, int characterId)
    {
        _view.CharacterImage.Sprite = SkillCutInHelper.IsCutinOtherFile(characterId)
            ? _characterSprite.LoadCutin(characterId)
            : _characterSpriteCache.Load(characterId);
        _view.NameText.Value = CharacterHelper.GetCharacterName(characterId);
        _view.SkillNameText.Value = SkillNameOf(characterId);
        // Posed before it is shown, since the last run left it at Exit, or wherever it stood when
        // cancelled.
        Pose(Entrance, 0);
        SetActive(true);
        try
        {
            // Place and presence share one t: at 0.5 the character is at (300, -20) and half
            // present. Leaving runs presence backwards, so 0.5 there means (-750, -40), again half
            // present.
            await Tween.Run(EnterSeconds, Ease.OutCubic, t => Pose(Vector2.Lerp(Entrance, Centre, t), t), token);
            await Delay.Seconds(HoldSeconds, token);
            await Tween.Run(LeaveSeconds, Ease.InCubic, t => Pose(Vector2.Lerp(Centre, Exit, t), 1 - t), token);
        }
        catch (OperationCanceledException)
        {
        }
        finally
        {
            // Runs after a full play, a cancel or an error, so the cut-in cannot stay on screen.
            SetActive(false);
        }
    }

    /// <summary>
    /// An unknown character and one without a skill both give an empty text; skill 3 looks up
    /// "skill_id_3_name".
    /// </summary>
    private string SkillNameOf(int characterId) =>
        _characterMaster.FindCharacterData(characterId) is { skill_id: not GameConstants.SkillId_NoSkill } character
            ? Translations.Get($"skill_id_{character.skill_id}_name")
            : "";

    private void Pose(Vector2 characterPosition, float presence)
    {
        _view.CharacterImage.Position = characterPosition;
        _view.SetPresence(presence);
    }
}
