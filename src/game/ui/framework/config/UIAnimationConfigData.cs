namespace Tidemarch.Game.UI.Framework.Config;

public sealed class UIAnimationConfigData
{
    public int Id;

    /// <summary>The addresses of the frames.</summary>
    public string[] spriteReferences = [];

    /// <summary>How many thirtieths of a second each frame stays.</summary>
    public int spritePerFrame = 6;

    public bool loop = true;
    public bool destroyOnEnd;
    public bool autoPlay;
    public bool backPlay;
}
