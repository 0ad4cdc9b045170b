namespace MagicCube.Game;

/// <summary>Shows a picture, or a part of one, on a sticker of the picture cube.</summary>
public sealed class FaceletSprite : Component
{
    private const float Gloss = 0.2f;

    /// <summary>The picture on the sticker now.</summary>
    public Texture? Picture => Node.Get<Renderer>().Material.Texture;

    /// <summary>The part of it that shows, in fractions from its top left.</summary>
    public Rect Region => Node.Get<Renderer>().Material.TextureRegion;

    /// <summary>Shows a named part of an atlas, as the atlas is now.</summary>
    public void Show(Atlas atlas, string spriteName) =>
        Node.Get<Renderer>().Material = Printed(atlas.Picture, atlas.RegionOf(spriteName));

    /// <summary>The surface of a sticker that is printed with a part of a picture.</summary>
    public static Material Printed(Texture picture, Rect region) =>
        new(Rgba.White) { Texture = picture, TextureRegion = region, Gloss = Gloss };
}
