namespace Pulpfire.Platform;

/// <summary>Templates: object trees outside every scene, copied into a scene with Instantiate.</summary>
public static class Template
{
    public static SceneObject Create(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(name, null);
        parent?.AddChildDirect(obj);
        return obj;
    }
}
