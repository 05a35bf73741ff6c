namespace Pulpfire.Level;

/// <summary>A layout whose objects are made only when its level is played, not with every load of the scene.</summary>
public interface IBuiltWhenPlayed
{
    /// <summary>Makes the layout's objects, once; called before the layout is activated.</summary>
    void Build();
}
