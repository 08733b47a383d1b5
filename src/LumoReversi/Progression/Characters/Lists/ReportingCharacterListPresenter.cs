namespace LumoReversi.Progression.Characters.Lists;

/// <summary>A character list that saves nothing and only reports the pick to the screen around it.</summary>
public abstract class ReportingCharacterListPresenter(CharacterListView view) : CharacterListPresenter(view)
{
    private readonly Subject<(int DataIndex, int CharacterId)> _onOkButtonSubject = new();

    public Observable<(int DataIndex, int CharacterId)> OnOkButtonObservable => _onOkButtonSubject;

    protected override void SetEvents() => DetailDialog.OnOkButtonObservable.Subscribe(pick =>
    {
        RebuildCharacterList(LoadCharacters());
        _onOkButtonSubject.OnNext(pick);
    }).AddTo(this);
}

/// <summary>The list of the online character choice.</summary>
public sealed class OnlineCharacterListPresenter() : ReportingCharacterListPresenter(new OnlineCharacterListView());

/// <summary>The plain list for two players at one machine, whose screen uses the recycling list instead.</summary>
public sealed class VSCharacterListPresenter() : ReportingCharacterListPresenter(new VSCharacterListView());
