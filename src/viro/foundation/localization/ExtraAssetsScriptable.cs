using VOXA.Tools;

namespace VOXA.Shared;

/// <summary>Tables that the platform adds to the game's. It brings no fonts: the engine finds one for each character.</summary>
public sealed record ExtraAssetsScriptable(List<CustomPair<string, CSVScriptable>> CSVData);
