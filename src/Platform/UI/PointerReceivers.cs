namespace Platform;

// Pointer events, delivered in the pointer phase to live traits found on the hit object or its
// ancestors (the first match upward). The PointerInfo is reused: read it during the call only.

public interface IPressReceiver { void OnPress(PointerInfo p); }

/// <summary>Goes to the press target, wherever the pointer is released.</summary>
public interface IReleaseReceiver { void OnRelease(PointerInfo p); }

/// <summary>A press and release on the same receiver, with no drag in between.</summary>
public interface IClickReceiver { void OnClick(PointerInfo p); }

public interface IDragStartReceiver { void OnDragStart(PointerInfo p); }

/// <summary>Marks the drag target: a drag goes to the first of these up the chain from the press.</summary>
public interface IDragReceiver { void OnDrag(PointerInfo p); }

public interface IDragEndReceiver { void OnDragEnd(PointerInfo p); }

public interface IHoverEnterReceiver { void OnHoverEnter(PointerInfo p); }

public interface IHoverExitReceiver { void OnHoverExit(PointerInfo p); }

public interface IWheelReceiver { void OnWheel(PointerInfo p); }
