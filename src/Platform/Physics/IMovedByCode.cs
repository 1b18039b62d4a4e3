namespace Platform;

/// <summary>
/// Marks a trait whose object is moved by code (a kinematic body, a navigation agent): an overlap
/// pair needs one on at least one side.
/// </summary>
internal interface IMovedByCode { }
