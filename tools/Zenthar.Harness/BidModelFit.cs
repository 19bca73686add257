using System.Globalization;
using Zenthar.Expert;

namespace Zenthar.Harness;

/// <summary>
/// Fits the values of the bidding model (<see cref="BidModel"/>) to the expert's own answers: for
/// random fives and turned cards, in every seat and lead, whether the expert's bidding search would
/// take each suit; then a logistic regression over the count of each card role. Prints the values
/// to put in the model, with how well they predict.
/// </summary>
public static class BidModelFit
{
    private const int Parameters = BidModel.Roles;
    private const int NewtonSteps = 25;
    private const double Ridge = 1e-3;

    public static void Run(int hands, int seed, int threads)
    {
        var rows = new List<(double[] x, bool taken)>[hands];
        int next = -1;
        void Work()
        {
            var search = new BidSearch();
            for (int i = Interlocked.Increment(ref next); i < hands; i = Interlocked.Increment(ref next))
                rows[i] = Answers(search, seed + i);
        }
        var workers = Enumerable.Range(0, threads).Select(_ => new Thread(Work)).ToList();
        workers.ForEach(w => w.Start());
        workers.ForEach(w => w.Join());
        var data = rows.SelectMany(r => r).ToList();
        var w = Fit(data);
        double loss = 0;
        int right = 0;
        foreach (var (x, taken) in data)
        {
            double p = Sigmoid(Dot(w, x));
            loss -= Math.Log(taken ? p : 1 - p);
            if (p >= 0.5 == taken) right++;
        }
        string F(double v) => v.ToString("0.00", CultureInfo.InvariantCulture);
        Console.WriteLine($"answers {data.Count}, taken {data.Count(d => d.taken)}, predicted {F(100.0 * right / data.Count)} %, log-loss {F(loss / data.Count)}");
        Console.WriteLine($"bias {F(w[BidModel.SideLow])}");
        Console.WriteLine("values [" + string.Join(", ", w.Select((v, i) => i == BidModel.SideLow ? "0" : F(v))) + "]");
    }

    // One five and turned card, asked of every suit: the turned suit as in the first turn, the others as in the second.
    private static List<(double[] x, bool taken)> Answers(BidSearch search, int seed)
    {
        var random = new Random(seed);
        var pack = CardFace.Pack().OrderBy(_ => random.Next()).ToArray();
        var five = pack[..5];
        var turned = pack[5];
        var view = new BidSearch.BidView(seed & 3, [.. five.Select(c => (c.suit, c.number))], (turned.suit, turned.number), (seed >> 2) & 3);
        var answers = new List<(double[] x, bool taken)>();
        for (int trump = 1; trump <= 4; trump++)
        {
            // The side low cards' slot carries the bias: six cards always, so their count adds nothing.
            var x = new double[Parameters];
            x[BidModel.SideLow] = 1;
            foreach (var card in five.Append(turned))
            {
                int role = BidModel.Role(card, trump);
                if (role != BidModel.SideLow) x[role]++;
            }
            answers.Add((x, search.ChanceOfMaking(view, trump, SearchBudget.Bid, seed) >= BidSearch.TakeAt));
        }
        return answers;
    }

    // Newton's method on the ridge-penalised log-likelihood.
    private static double[] Fit(List<(double[] x, bool taken)> data)
    {
        var w = new double[Parameters];
        for (int step = 0; step < NewtonSteps; step++)
        {
            var gradient = new double[Parameters];
            var hessian = new double[Parameters, Parameters];
            foreach (var (x, taken) in data)
            {
                double p = Sigmoid(Dot(w, x));
                for (int i = 0; i < Parameters; i++)
                {
                    gradient[i] += ((taken ? 1 : 0) - p) * x[i];
                    for (int j = 0; j < Parameters; j++) hessian[i, j] += p * (1 - p) * x[i] * x[j];
                }
            }
            for (int i = 0; i < Parameters; i++)
            {
                gradient[i] -= Ridge * data.Count * w[i];
                hessian[i, i] += Ridge * data.Count;
            }
            var move = Solve(hessian, gradient);
            for (int i = 0; i < Parameters; i++) w[i] += move[i];
        }
        return w;
    }

    // Gaussian elimination with partial pivoting; the ridge keeps the matrix well away from singular.
    private static double[] Solve(double[,] a, double[] b)
    {
        int n = b.Length;
        for (int col = 0; col < n; col++)
        {
            int pivot = col;
            for (int row = col + 1; row < n; row++)
                if (Math.Abs(a[row, col]) > Math.Abs(a[pivot, col])) pivot = row;
            for (int k = 0; k < n; k++) (a[col, k], a[pivot, k]) = (a[pivot, k], a[col, k]);
            (b[col], b[pivot]) = (b[pivot], b[col]);
            for (int row = col + 1; row < n; row++)
            {
                double f = a[row, col] / a[col, col];
                for (int k = col; k < n; k++) a[row, k] -= f * a[col, k];
                b[row] -= f * b[col];
            }
        }
        var x = new double[n];
        for (int row = n - 1; row >= 0; row--)
        {
            double sum = b[row];
            for (int k = row + 1; k < n; k++) sum -= a[row, k] * x[k];
            x[row] = sum / a[row, row];
        }
        return x;
    }

    private static double Dot(double[] w, double[] x)
    {
        double sum = 0;
        for (int i = 0; i < w.Length; i++) sum += w[i] * x[i];
        return sum;
    }

    private static double Sigmoid(double z) => 1 / (1 + Math.Exp(-z));
}
