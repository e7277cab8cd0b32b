namespace Tidemarch.Game.Battle.Modes;

/// <param name="gameModeType">The mode.</param>
/// <param name="gameModeReference">The address of its template.</param>
public sealed record GameModeConfigData(EGameModeType gameModeType, string gameModeReference);
