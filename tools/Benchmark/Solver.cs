using PebbleSort.Harness;

namespace PebbleSort.Benchmark;

internal static class Solver
{
    /// <summary>Turns each piece by taps to its stored solution's angle and drags it onto its solution's cell.</summary>
    public static void Solve(TestGame game)
    {
        foreach (var piece in TestGame.Board.LevelShapeItemList)
        {
            var data = piece.Data!;
            for (var taps = 0; data.Angle != data.RecoveryAngle && taps < 4; taps++)
            {
                game.TapPiece(piece);
            }

            game.DragPieceToCell(piece, data.RecoveryCellPos);
        }
    }
}
