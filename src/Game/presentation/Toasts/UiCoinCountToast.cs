using Tessark;

namespace Critterholm;

/// <summary>The running count of coins picked up in the world.</summary>
public sealed class UiCoinCountToast : UiCountToastBase<UiCoinCountToast>;
