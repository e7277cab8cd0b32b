namespace Tidemarch.Content.Art;

/// <summary>Sprites straight from a drawing's text, built as the content build builds the art, for tools and tests.</summary>
public static class SvgSprites
{
    extension(Sprite)
    {
        public static Sprite FromSvg(string text) => Sprite.FromBuilt(SvgPicture.Build(text));
    }
}
