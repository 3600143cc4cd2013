using Morvelle.Board;

namespace Content.Showcase.Mirrow;

/// <summary>
/// Lets a block that has been turned by hand settle in the nearest of its square views once the drag ends: a face towards the
/// camera and the rows level, at one lean. So turning back always gives the same view again, and a cube's marks are read
/// along the rows. A press that hardly turned it, such as a tap on a cube, leaves it as it is. A turn that the view leaves
/// behind settles too, from where the view left it, so the player comes back to a square block.
/// </summary>
internal sealed class BlockSettle : Component
{
    /// <summary>Less than a tap's wobble can turn it.</summary>
    private const float LeastTurn = 2;

    /// <summary>The rotations that map a cube onto itself.</summary>
    private static readonly List<Quaternion> SquareTurns = SquareTurnsOfACube();

    public float settleSeconds = 0.3f;

    /// <summary>How every square view leans towards the camera.</summary>
    public Quaternion lean = Quaternion.Identity;

    private DragRotate? drag;
    private Quaternion atPress;
    private bool wasDragging;

    /// <summary>The square view nearest to a rotation.</summary>
    public Quaternion NearestSquare(Quaternion rotation) =>
        SquareTurns.Select(square => lean * square).MinBy(square => Quaternion.Angle(square, rotation));

    protected override void OnFirstFrame() => drag = Get<DragRotate>();

    protected override void OnAfterFrame()
    {
        if (drag is null)
            return;
        if (drag.isDragging && !wasDragging)
        {
            StopRoutines();
            atPress = Transform.Rotation;
        }
        else if (!drag.isDragging && wasDragging && Quaternion.Angle(atPress, Transform.Rotation) > LeastTurn)
        {
            Run(Settle(NearestSquare(Transform.Rotation)));
        }
        wasDragging = drag.isDragging;
    }

    private IEnumerator<Wait> Settle(Quaternion square)
    {
        var from = Transform.Rotation;
        for (var time = 0f; time < settleSeconds; time += Time.Delta)
        {
            var t = time / settleSeconds;
            Transform.Rotation = Quaternion.Slerp(from, square, 1 - (1 - t) * (1 - t));
            yield return Wait.Frame;
        }
        Transform.Rotation = square;
    }

    private static List<Quaternion> SquareTurnsOfACube()
    {
        var quarters = Enumerable.Range(0, 4).Select(static quarter => quarter * 90f).ToList();
        List<Quaternion> found = [];
        foreach (var turn in from x in quarters from y in quarters from z in quarters select Quaternion.Euler(x, y, z))
        {
            if (!found.Exists(other => Quaternion.Angle(other, turn) < 1))
                found.Add(turn);
        }
        return found;
    }
}
