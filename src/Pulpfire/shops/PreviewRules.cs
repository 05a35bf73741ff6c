namespace Pulpfire.Shops;

/// <summary>
/// A preview shop's own keys and numbers: the prefix of its owned flags, the key of the item in use, the last
/// item priced in coins, the key counting videos toward an unlock, the video's request code, and the last item
/// videos unlock.
/// </summary>
public sealed record PreviewRules(string OwnedPrefix, string SelectedKey, int LastCoinItem, string VideoCountKey, int VideoCode, int LastVideoItem = int.MaxValue);
