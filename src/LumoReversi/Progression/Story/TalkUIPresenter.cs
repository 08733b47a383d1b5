/*
 * Puts a line, its speaker's portrait and the speaker's name into a TalkUIView, for
 * PagedTalkPresenter to show.
 */
using LumoReversi.Progression.Characters;
using LumoReversi.UI;
using LumoReversi.UI.Sprites;

namespace LumoReversi.Progression.Story;

/// <summary>The talk window of the tutorial and of the scenes before a match.</summary>
public sealed class TalkUIPresenter : PresenterBase
{
    private readonly TalkUIView _talkUIView = new();
    /// <summary>
    /// Filled by injection through Construct, which has to run before the first SetTalk.
    /// </summary>
    private CharacterSpriteCache _characterSpriteCache = null!;

    public TalkUIPresenter() => Add(_talkUIView);

    [Inject]
    public void Construct(CharacterSpriteCache characterSpriteCache) => _characterSpriteCache = characterSpriteCache;

    /// <summary>
    /// One character id yields both portrait and name, so the two cannot disagree.
    /// </summary>
    public void SetTalk(string scenarioText, int characterId)
    {
        _talkUIView.MessageText.Value = scenarioText;
        _talkUIView.CharacterImage.Sprite = _characterSpriteCache.Load(characterId);
        _talkUIView.NameText.Value = CharacterHelper.GetCharacterName(characterId);
    }
}
