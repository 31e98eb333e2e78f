/*
 * Turns the --size option into a checked width and height. Parse reads a value given on the
 * command line, while the default factory supplies the usual size when the option is absent.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Desktop;

/// <summary>A size in pixels, as the command line gives it.</summary>
public sealed record WindowSize(int Width = GameWindow.UsualWidth, int Height = GameWindow.UsualHeight)
{
    private const int LargestSide = 8192;

    public static Option<WindowSize> Option(string description) =>
        new("--size")
        {
            Description = description,
            HelpName = "WxH",
            DefaultValueFactory = _ => new WindowSize(),
            CustomParser = Parse,
        };

    public override string ToString() => $"{Width}x{Height}";

    private static WindowSize? Parse(ArgumentResult argument)
    {
        // The split must give exactly two parts, so 1600X900 passes while 1600 and 1600x900x2
        // fail. A side out of range, such as 300 across, is refused with the error below, not
        // clamped.
        if (
            argument.Tokens[0].Value.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, CultureInfo.InvariantCulture, out var width)
            && int.TryParse(down, CultureInfo.InvariantCulture, out var height)
            && width is >= GameWindow.LeastWidth and <= LargestSide
            && height is >= GameWindow.LeastHeight and <= LargestSide
        )
            return new WindowSize(width, height);

        argument.AddError(
            $"--size takes a size such as 1600x900, from {GameWindow.LeastWidth}x{GameWindow.LeastHeight} to {LargestSide}x{LargestSide}."
        );
        return null;
    }
}
