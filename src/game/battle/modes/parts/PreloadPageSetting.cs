namespace Tidemarch.Game.Battle.Modes.Parts;

/// <param name="pageType">The page.</param>
/// <param name="autoOpen">Open it instead of only loading it.</param>
/// <param name="autoRelease">Close and unload it when the mode ends.</param>
public readonly record struct PreloadPageSetting(EUIPageType pageType, bool autoOpen = false, bool autoRelease = true);
