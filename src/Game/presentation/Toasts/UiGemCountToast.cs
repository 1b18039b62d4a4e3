using Tessark;

namespace Critterholm;

/// <summary>The running count of gems picked up in the world.</summary>
public sealed class UiGemCountToast : UiCountToastBase<UiGemCountToast>;
