namespace Pulpfire.Platform;

/// <summary>
/// The names a controller's buttons send, each standing for one action of that controller. A name it does
/// not know is a wiring fault (a misspelt name would otherwise press nothing, silently): it is told in
/// the log with the controller's name (once, however often it is pressed), and no action runs.
/// </summary>
public sealed class ActionNames<TAction> where TAction : struct, Enum
{
    private readonly string _controller;
    private readonly Dictionary<string, TAction> _actions;

    public ActionNames(string controller, IReadOnlyDictionary<string, TAction> actions)
    {
        _controller = controller;
        _actions = new Dictionary<string, TAction>(actions, StringComparer.Ordinal);
    }

    /// <summary>Every name this controller answers to.</summary>
    public IReadOnlyCollection<string> Names => _actions.Keys;

    /// <summary>The line a name this controller does not know writes to the log.</summary>
    public static string UnknownLine(string controller, string name) => controller + ": unknown action \"" + name + "\", nothing done";

    /// <summary>The action <paramref name="name"/> stands for; false for a name not known here, told in the log the first time in this game.</summary>
    public bool TryParse(Log log, string name, out TAction action)
    {
        if (_actions.TryGetValue(name, out action))
        {
            return true;
        }
        log.WriteOnce(UnknownLine(_controller, name));
        return false;
    }
}
