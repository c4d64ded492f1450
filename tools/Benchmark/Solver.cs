using PebbleSort.Harness;

namespace PebbleSort.Benchmark;

internal static class Solver
{
    /// <summary>Closes what covers the board, then turns each piece by taps to its stored solution's angle and drags it onto its solution's cell.</summary>
    public static void Solve(TestGame game)
    {
        // A dialog that entering the level offered (such as the first purchase's) would cover the pieces.
        if (DialogManager.ListActiveDialog.Count > 0)
        {
            game.Do(() => DialogManager.ListActiveDialog.ToList().ForEach(open => open.CloseDialog()));
            game.Wait(0.6);
        }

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
