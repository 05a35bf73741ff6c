namespace Pulpfire.Platform;

/// <summary>An outside service's answer that arrives later; a routine waits on it with Wait.Until(() => op.IsDone).</summary>
public sealed class ServiceOperation<T>
{
    public bool IsDone { get; private set; }

    /// <summary>0 for success; otherwise the service's error code.</summary>
    public int ErrorCode { get; private set; }

    public T? Result { get; private set; }

    internal void Succeed(T result)
    {
        Result = result;
        IsDone = true;
    }

    internal void Fail(int errorCode)
    {
        ErrorCode = errorCode;
        IsDone = true;
    }
}
