/*
 * Turns a report into SVG text with two local scales, X for seconds and Y for powers of ten, that
 * place the grid, the branch marks and the curve alike. SVG paints in document order, so the curve
 * comes last to lie on top. The report needs at least one income, as Max throws on an empty list.
 */
using System.Text;

namespace Simmer.Playtest;

/// <summary>Draws a run's income over its play time as an SVG picture, in powers of ten.</summary>
static class IncomePlot
{
    const int Width = 800, Height = 400, Left = 60, Right = 780, Top = 36, Bottom = 360;

    public static string Of(BotReport report)
    {
        var hours = (int)Math.Ceiling(report.PlayedSeconds / 3600);
        var powers = (int)Math.Ceiling(Math.Log10(report.Incomes.Max(point => point.Income)));
        double X(double seconds) => Math.Round(double.Lerp(Left, Right, seconds / 3600 / hours), 1);
        // SVG's y grows downwards, so the scale runs from Bottom to Top: power 4 of 8 lands at
        // 198.
        double Y(double power) => Math.Round(double.Lerp(Bottom, Top, power / powers), 1);

        var svg = new StringBuilder(
            $"<svg xmlns='http://www.w3.org/2000/svg' width='{Width}' height='{Height}' font-family='sans-serif' "
            + $"font-size='12' fill='#4a2c17'>\n<rect width='{Width}' height='{Height}' fill='#fffaf0'/>\n");
        void Rule(string path) => svg.Append($"<path d='{path}' stroke='#e5d9c3'/>\n");
        void Label(double x, double y, string text, string anchor = "middle") =>
            svg.Append($"<text x='{x}' y='{y}' text-anchor='{anchor}'>{text}</text>\n");

        Label(Left, Top - 16, "Gold a second, over hours of play", "start");
        // The whole-number division thins the rules out: 25 powers give a step of 3, so 0, 3, 6
        // and on to 24.
        for (var power = 0; power <= powers; power += 1 + powers / 10)
        {
            Rule($"M{Left} {Y(power)}H{Right}");
            Label(Left - 8, Y(power) + 4, $"1e{power}", "end");
        }

        for (var hour = 0; hour <= hours; hour += 1 + hours / 16) Label(X(hour * 3600), Bottom + 20, $"{hour} h");
        foreach (var (name, seconds) in report.Milestones.Where(milestone => milestone.Key.StartsWith("branch")))
        {
            Rule($"M{X(seconds)} {Top}V{Bottom}");
            Label(X(seconds) + 4, Bottom - 8, name, "start");
        }

        // Rightward and upward travel are summed and cut into steps of two pixels, and only the
        // first point of each step stays: (100, 300) and (100.9, 300) both give 80, so the second
        // is dropped.
        var points = report.Incomes.Select(point => (X: X(point.Seconds), Y: Y(Math.Log10(point.Income))))
            .DistinctBy(point => (int)(point.X + Bottom - point.Y) / 2).Select(point => $"{point.X},{point.Y}");
        svg.Append($"<polyline fill='none' stroke='#e8632c' stroke-width='2' points='{string.Join(' ', points)}'/>\n");
        return svg.Append("</svg>\n").ToString();
    }
}
