/// <summary>The kinds of sound, each with its own volume level.</summary>
public enum SoundType
{
    MUSIC,
    SFX,
    VO,
}
