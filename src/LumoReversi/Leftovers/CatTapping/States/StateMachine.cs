namespace LumoReversi.Leftovers.CatTapping.States;

/// <summary>Marks a state machine.</summary>
public interface IStateMachine;

/// <summary>Runs one of several numbered states at a time.</summary>
public sealed class StateMachine : IStateMachine
{
    public const int InvalidStateNo = -1;

    private readonly Dictionary<int, IBaseState> _states = [];
    private int _currentState = InvalidStateNo;

    public int BeforeState { get; private set; } = InvalidStateNo;

    public int GetCurrentState() => _currentState;

    public void Add(int stateNo, IBaseState state) => _states.Add(stateNo, state);

    /// <summary>A state may change the state again while it is being entered.</summary>
    public void ChangeState(int stateNo)
    {
        if (_currentState != InvalidStateNo)
        {
            BeforeState = _currentState;
            _states[_currentState].OnLeave();
        }

        _currentState = stateNo;
        _states[stateNo].OnEnter();
    }

    public void Update()
    {
        if (_currentState != InvalidStateNo && _states.Count > 0)
        {
            _states[_currentState].OnUpdate();
        }
    }

    /// <summary>Has no effect: states stay registered for the life of the machine.</summary>
    public void Clear()
    {
    }
}
