namespace Pulpfire.Platform;

/// <summary>A field or property that a template copy does not take over: it starts at its default in the copy.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;
