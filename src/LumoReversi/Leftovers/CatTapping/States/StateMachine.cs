namespace LumoReversi.Leftovers.CatTapping.States;

/// <summary>Marks a state machine.</summary>
public interface IStateMachine;

/// <summary>Runs one of several numbered states at a time.</summary>
public sealed class StateMachine : IStateMachine
{
    public const int InvalidStateNo = -1;

    private readonly Dictionary<int, IBaseState> _stateList = [];
    private int _currentState = InvalidStateNo;

    public int BeforeState { get; private set; } = InvalidStateNo;

    public int GetCurrentState() => _currentState;

    public void Add(int stateNo, IBaseState state) => _stateList.Add(stateNo, state);

    /// <summary>A state may change the state again while it is being entered.</summary>
    public void ChangeState(int stateNo)
    {
        if (_currentState != InvalidStateNo)
        {
            BeforeState = _currentState;
            _stateList[_currentState].OnLeave();
        }

        _currentState = stateNo;
        _stateList[stateNo].OnEnter();
    }

    public void Update()
    {
        if (_currentState != InvalidStateNo && _stateList.Count > 0)
        {
            _stateList[_currentState].OnUpdate();
        }
    }

    /// <summary>Has no effect: states stay registered for the life of the machine.</summary>
    public void Clear()
    {
    }
}
