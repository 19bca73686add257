using System.Numerics;
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    public int stepSize = 90;
    public float heightOfReferanceImg = 218;
    public float show_startY = 220;
    public float[] curve_points_x = new float[200];
    public float[] curve_points_y = new float[200];
    public int curve_size;
    public int distanceBetweenCards = 10;
    public float cardAnimTime = 0.5f;
    /// <summary>The cards of the current layout, left to right.</summary>
    public List<Node> upperRowCards = [];

    private const float pi = 3.1415927f;

    /// <summary>
    /// The arc of the human's fan: the upper half of an ellipse as wide as the screen, its top at
    /// <see cref="show_startY"/>. Scales <see cref="show_startY"/> in place, so it runs once.
    /// </summary>
    internal void CreateElipsLine()
    {
        show_startY *= screenYRatio;
        float height = screenWidth < 600 ? heightOfReferanceImg * 0.4f * screenXRatio : heightOfReferanceImg * 0.55f;
        int width = (int)screenWidth;
        int step = width / stepSize;
        int half = width / 2;
        // A screen narrower than the step count gives no arc rather than an endless one.
        if (half <= 0 || step <= 0) return;
        for (int x = 0; x < 2 * half && curve_size < curve_points_x.Length; x += step)
        {
            float u = (float)(x - half) / half;
            curve_points_x[curve_size] = x;
            curve_points_y[curve_size] = height * MathF.Sqrt(1 - u * u) + show_startY - height;
            curve_size++;
        }
    }

    /// <summary>Point <paramref name="_order"/> of the arc, clamped onto it: x, y and the tilt in degrees.</summary>
    public float[] GetCardPosition(int _order)
    {
        if (curve_size < 2) return [0, 0, 0];
        int index = _order <= 0 ? 0 : _order >= curve_size ? curve_size - 2 : _order;
        float offset = screenWidth < 600 ? -2.5f : -4.5f;
        float x = curve_points_x[index] + offset;
        float y = curve_points_y[index];
        float tilt = index == 0 ? 0 :
            MathF.Atan2(y - curve_points_y[index - 1], curve_points_x[index] - curve_points_x[index - 1]) * 180f / pi;
        return [x, y, tilt];
    }

    /// <summary>Lays the human's hand out on the arc in hand order.</summary>
    internal void SortCards()
    {
        upperRowCards.Clear();
        upperRowCards.AddRange(handCards);
        SortUpperRow(upperRowCards.Count);
    }

    /// <summary>Spaces the cards along the arc, centred on its middle; face-down cards turn edge-on on the way.</summary>
    internal void SortUpperRow(int upperRowCount)
    {
        int n = upperRowCount;
        distanceBetweenCards = n >= 8 ? 9 : n == 7 ? 10 : n == 6 ? 11 : 14;
        int d = distanceBetweenCards;
        for (int i = 0; i < n; i++)
        {
            var cardNode = upperRowCards[i];
            var p = GetCardPosition(i * d + curve_size / 2 - (n - 1) * d / 2);
            Tween.Move(cardNode, new Vector3(p[0], p[1], 0), cardAnimTime);
            var turn = Tween.Rotate(cardNode, new Vector3(0, ShowsBack(cardNode) ? 270 : 0, p[2]), cardAnimTime - 0.3f);
            if (i == n - 1)
            {
                float tilt = p[2];
                turn.OnComplete(() => cardFlip(tilt));
            }
        }
    }

    /// <summary>Turns the face-down cards of the layout face up; completing a hand of 5 or 8 starts the sorting.</summary>
    public void cardFlip(float zrot)
    {
        var row = upperRowCards.ToList();
        for (int i = 0; i < row.Count; i++)
        {
            var cardNode = row[i];
            if (!ShowsBack(cardNode)) continue;
            cardNode.GetComponent<Picture>()!.sprite = CardOf(cardNode).cardSprite;
            var flip = Tween.Rotate(cardNode, new Vector3(0, 0, cardNode.localEulerAngles.Z), 0.2f);
            if (i == row.Count - 1 && row.Count is 5 or 8) flip.OnComplete(() => StartCoroutine(AfterDeal()));
        }
    }
}
