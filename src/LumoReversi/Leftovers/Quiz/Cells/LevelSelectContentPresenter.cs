/*
 * Shows one level of a stage as a captioned button with a padlock. Initialize stores the stage and
 * level, sets the caption, looks up the saved unlock data to set the padlock and writes the level
 * into the shared memory. The stage and level must be stored before IsUnlocked runs, since it
 * builds the save key from them.
 */
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Events;
using LumoReversi.Progression.Stages;
using LumoReversi.UI.Dialogs;

namespace LumoReversi.Leftovers.Quiz.Cells;

/// <summary>A level of a story stage, with a padlock until it is unlocked. Its button leads nowhere.</summary>
public sealed class LevelSelectContentPresenter : Widget
{
    private readonly LevelSelectContentView _view;
    private int _stage;
    private int _level;

    public LevelSelectContentPresenter() => _view = Add(new LevelSelectContentView());

    /// <summary>Whether the cell has already sent the player on.</summary>
    public enum State
    {
        Init,
        NextScene,
    }

    public State CurrentState { get; private set; }

    public NoticeDialogPresenter? NoticeDialogPresenter { get; private set; }

    /// <summary>
    /// In an event stage the given name becomes the caption; otherwise the name is ignored and
    /// stage 3 reads "Stage 3".
    /// </summary>
    public static string GetButtonText(int stage, string stageName) => EventHelper.IsEventStage() ? stageName : $"Stage {stage}";

    public void Initialize(
        int stageNo,
        string stageName,
        int level,
        NoticeDialogPresenter? noticeDialogPresenter,
        SharedMemory sharedMemory)
    {
        (NoticeDialogPresenter, _stage, _level) = (noticeDialogPresenter, stageNo, level);
        _view.ButtonText.Value = GetButtonText(stageNo, stageName);
        ShowLockIcon(!IsUnlocked());
        sharedMemory.SelectedLevel = level;
    }

    public void ShowLockIcon(bool b) => _view.LockIconImage.SetActive(b);

    /// <summary>Enables or disables the button; the cell itself stays on screen.</summary>
    public new void SetActive(bool b) => _view.EnhanceAvailable = b;

    public void OnButtonClicked()
    {
        if (CurrentState != State.NextScene)
        {
            _ = IsUnlocked();
        }
    }

    protected override void Awake() => _view.PurchaseButton.OnClick(OnButtonClicked);

    protected override void Start() => CurrentState = State.Init;

    private bool IsUnlocked()
    {
        var characterId = CharacterSaveDataManager.Instance.GetCurrentCharacterId();
        // The current difficulty and character go into the key as well, so a change of either can
        // change the answer. The padlock follows only when Initialize or ShowLockIcon is called
        // again.
        var key = StageKeyFactory.CreateStageLevelKey(_stage, _level, ReversiGameSettings.Instance._Difficulty, characterId);
        return StageSaveDataManager.Instance.LoadStageLevelUnlock(key);
    }
}
