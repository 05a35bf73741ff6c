namespace Pulpfire.Platform;

/// <summary>What stands at a path or behind an opened file: only a regular file is read or replaced.</summary>
public enum FileKind
{
    Absent,
    Regular,
    Folder,
    Link,
    Pipe,
    Device,
    Socket,
}
