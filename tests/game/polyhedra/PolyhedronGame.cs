namespace MagicCube.Game.Tests;

/// <summary>A player's ways with the polyhedron in play.</summary>
internal static class PolyhedronGame
{
    extension(HeadlessCubeGame game)
    {
        public HedraControl Hedra => game.Shelf(BoxBase.NowCubeName).GetBelow<HedraControl>();

        /// <summary>The slots that a tap on their middle reaches from the present view.</summary>
        public List<BlockControl> SlotsInSight() => game.Hedra.InitBlockArray
            .Where(slot => game.Scene.ColliderAt(game.ScreenPointOf(slot.Node))?.Node == slot.Node)
            .ToList();

        public int PartsShowing(Material material) =>
            game.Hedra.MyBox.AllBelow<Renderer>().Count(part => part.Material == material);

        public void Scramble()
        {
            game.Tap(Captions.Scramble);
            game.RunUntil(() => game.Hedra.boxStatu == BoxStatu.normal, seconds: 2);
            game.Step();
        }

        public void TapSlot(int axis, int layer) =>
            game.Tap(game.SlotsInSight().First(slot => (slot.axisId, slot.layerId) == (axis, layer)).Node);

        /// <summary>Turns the selection by the first or the second on-screen arrow.</summary>
        public void TapPad(int arrow)
        {
            game.Tap(BoxBase.allGT.ArrowButons[0].AllBelow<ArrowOnClickForM>()[arrow].Node);
            game.WaitForTurn();
        }

        public void WaitForTurn()
        {
            Assert.True(game.Hedra.isRotate);
            game.RunUntil(() => !game.Hedra.isRotate, seconds: 3);
        }

        /// <summary>Plays moves at once, without their being recorded or judged.</summary>
        public void Apply(params IEnumerable<string> moves)
        {
            (game.Hedra.boxStatu, game.Hedra.smooth) = (BoxStatu.formulaPlay, 0);
            foreach (var move in moves)
            {
                game.Hedra.demo(move);
                game.WaitForTurn();
            }
        }
    }
}
