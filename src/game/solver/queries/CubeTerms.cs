namespace MagicCube.Game;

/// <summary>The words in which the solver talks about the cube in play.</summary>
internal static class CubeTerms
{
    /// <summary>The colour of the bottom face, where the cross is built.</summary>
    public const int White = Face.Down;

    /// <summary>The colour of the top face, which is solved last.</summary>
    public const int Yellow = Face.Up;

    extension(TextureControl facelet)
    {
        /// <summary>The face on which the facelet lies now.</summary>
        public int NowFace => Face.Of(facelet.TextureId);

        /// <summary>The cell at which the facelet lies now.</summary>
        public int NowCell => Face.CellOf(facelet.TextureId);

        /// <summary>Whether the facelet lies on one of the four side faces.</summary>
        public bool IsOnSide => facelet.NowFace is not (Face.Up or Face.Down);

        /// <summary>The other facelet of an edge.</summary>
        public TextureControl Partner => BoxBase.GetTextureOtherTc(facelet)!;

        /// <summary>The other facelets of the same cubie.</summary>
        public List<TextureControl> Mates => BoxBase.GetTextureOtherTcs(facelet);
    }

    extension(EveryBox cubie)
    {
        /// <summary>The cubie's facelet on a face, if it has one there.</summary>
        public TextureControl? FaceletOn(int face) => cubie.myTcs.FirstOrDefault(facelet => facelet.NowFace == face);

        /// <summary>The cubie's facelet at a cell of a side face.</summary>
        public TextureControl SideFaceletAt(int cell) =>
            cubie.myTcs.First(facelet => facelet.IsOnSide && facelet.NowCell == cell);
    }

    /// <summary>The facelet now at a cell of a face.</summary>
    public static TextureControl FaceletAt(int face, int cell) => BoxBase.TextureidToKey(Face.Id(face, cell));

    /// <summary>The centre facelet of a face or a colour: the handle by which that face is turned.</summary>
    public static TextureControl CenterOf(int face) => BoxBase.TextureidToKey(Face.CenterId(face));

    /// <summary>The turn of the top or bottom layer that brings a side facelet to the centre of its colour.</summary>
    public static int AngleHome(TextureControl side) => BoxBase.Hash_PosTOAngle(side, CenterOf(side.InitColor));

    /// <summary>The turn that undoes a turn.</summary>
    public static int Reversed(int angle) => angle == 180 ? 180 : -angle;
}
