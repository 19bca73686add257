using System.Globalization;
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    // Each side's running round points, shown twice.
    public Label usPointText = null!;
    public Label usPointText1 = null!;
    public Label themPointText = null!;
    public Label themPointText1 = null!;

    // One wait for every step of the points counters: they step hundreds of times a round.
    private static readonly WaitForSeconds countStep = new(RoundTimings.CountStep);

    /// <summary>Counts both texts up from one above <paramref name="exPoint"/>, one step each 0.01 s, and ends on <paramref name="newPoint"/>.</summary>
    public IEnumerator<object?> CountPoint(int t, Label tr, Label tr1, int newPoint, int exPoint)
    {
        for (int i = 1; i <= t; i++)
        {
            tr.text = tr1.text = (exPoint + i).ToString(CultureInfo.InvariantCulture);
            yield return countStep;
        }
        tr.text = tr1.text = newPoint.ToString(CultureInfo.InvariantCulture);
    }
}
