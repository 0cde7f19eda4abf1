namespace VOXA.Platform;

/// <summary>The kind of product.</summary>
public enum AppType
{
    NotSet,
    SingleGame,
    MultiGame,
    LevelGame,
}
