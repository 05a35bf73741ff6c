namespace Pulpfire.Platform;

/// <summary>What opening a data folder's store came to: the values read, the file to write (when there is one) and the folder's lock.</summary>
internal sealed record OpenedStore(StoredValues Values, StoreFile? File, FolderLock? Lock, StoreState State);
