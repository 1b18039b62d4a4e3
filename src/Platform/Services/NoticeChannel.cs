namespace Platform;

/// <summary>A registered channel of local notices.</summary>
public sealed record NoticeChannel(string Id, string Name, string Description, NoticeImportance Importance);
