namespace Downwash.Game;

/// <summary>Something of an object that is either in or out, and moves between the two when told to.</summary>
public abstract class Tweenable : Component
{
    /// <summary>The state that a tween takes before its first frame.</summary>
    public enum StartStateType
    {
        /// <summary>Out, with the object left as it was authored.</summary>
        None,
        In,
        Out,
    }

    /// <summary>True is in. It changes when a transition is asked for, which starts from the value reached.</summary>
    public abstract bool State { get; set; }

    /// <summary>Plays the whole way in, unless the state is in already.</summary>
    public abstract void In();

    /// <summary>Plays the whole way out, unless the state is out already.</summary>
    public abstract void Out();

    /// <summary>Plays the whole way in, whatever the state.</summary>
    public abstract void ForceIn();

    /// <summary>Plays the whole way out, whatever the state.</summary>
    public abstract void ForceOut();

    /// <summary>Jumps to a state with no transition and no listeners. A transition under way goes on.</summary>
    public abstract void ForceSetState(bool value);
}
