namespace Tidemarch.Game.Battle.Modes.Parts;

/// <param name="clipName">The clip's address.</param>
/// <param name="autoRelease">Release the clip when the mode ends.</param>
public readonly record struct SoundPreload(string clipName, bool autoRelease = false);
