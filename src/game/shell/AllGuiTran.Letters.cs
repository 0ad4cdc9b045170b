namespace MagicCube.Game;

// The row of face letters, which shows the ClassicCube's last turn.
public sealed partial class AllGuiTran
{
    /// <summary>Lights the letter of one face, with the sign of its turn beside it.</summary>
    public void LightLetter(int face, string sign)
    {
        DimLetters();
        (NameList[face].Color, NameSign[face].Text) = (Rgba.Yellow, sign);
    }

    /// <summary>Makes every letter plain.</summary>
    public void DimLetters()
    {
        for (var face = 0; face < Face.Count; face++)
            (NameList[face].Color, NameSign[face].Text) = (Rgba.White, "");
    }
}
