using Tessark;

namespace Critterholm;

/// <summary>The general message toast: not enough gems, a disabled button's reason, a timer's time left.</summary>
public sealed class UiToast_General : UiToastBase<UiToast_General>;
