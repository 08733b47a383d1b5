/*
 * Lists the owned characters with a separate cell for each and no recycling. Start wires the
 * events and then calls Show, which loads the characters, prepares the progress cache and builds
 * the cells. An accepted pick goes to the use case and the whole list is rebuilt from the save.
 */
using LumoReversi.Progression.Characters.Detail;
using LumoReversi.Progression.Characters.Lists.Cells;

namespace LumoReversi.Progression.Characters.Lists;

/// <summary>The character list with one cell for each owned character.</summary>
public class CharacterListPresenter(CharacterListView view) : CharacterListBase(view, new CharacterDetailDialogPresenter())
{
    private readonly List<CharacterListContentPresenter> _products = [];

    public IReadOnlyList<CharacterListContentPresenter> Products => _products;

    public void Show(bool isShowStageProgress)
    {
        IsShowStageProgress = isShowStageProgress;
        SetActive(true);
        var characters = LoadCharacters();
        if (isShowStageProgress)
        {
            // Comes before the rebuild, because each cell reads its progress from this cache as it
            // is filled.
            StageProgressCache.Initialize(characters);
        }

        RebuildCharacterList(characters);
        CreateUseCase();
    }

    public void RebuildCharacterList(IReadOnlyList<SaveDataManager.Character> characters)
    {
        // The widgets and _products are emptied together, so Products never holds cells of the
        // previous build.
        View.Content.DestroyChildren();
        _products.Clear();
        foreach (var character in characters)
        {
            CreateCharacterListContent(character.id);
        }
    }

    protected static List<SaveDataManager.Character> LoadCharacters()
    {
        CharacterSaveDataManager.Instance.LoadCharacters(out var characters);
        return characters;
    }

    protected override void SetEvents()
    {
        base.SetEvents();
        DetailDialog.OnOkButtonObservable.Subscribe(pick =>
        {
            // The pick is applied before the rebuild, so the new cells read the new current
            // character and mark it.
            UseCase?.SelectCharacter(pick.CharacterId);
            RebuildCharacterList(LoadCharacters());
        }).AddTo(this);
    }

    protected override void Start()
    {
        SetEvents();
        Show(IsShowStageProgress);
    }

    private void CreateCharacterListContent(int characterId)
    {
        var context = ContextForCell(characterId, CharacterSaveDataManager.Instance.GetCurrentCharacterId());
        var cell = Assets.Instantiate<CharacterListContentPresenter>(CharacterListContentPresenter.TemplatePath, View.Content);
        if (cell is not null)
        {
            cell.Initialize(characterId, context);
            // This list doesn't use row indexes, so it passes 0 and ignores the index that comes
            // back.
            cell.OnDetailButtonObservable.Subscribe(id => DetailDialog.Show(0, id)).AddTo(cell);
            _products.Add(cell);
        }
    }
}
