using System.Globalization;

namespace MagicCube.Services;

/// <summary>A field of a request, with the bounds that its value must keep.</summary>
internal sealed record Field(string Name, int MinLength, int MaxLength, Func<char, bool> Allows)
{
    public static readonly Field CubeCode = new("cubecode", 1, 16, char.IsAsciiLetterOrDigit);
    public static readonly Field State = new("state", 0, 16_384, IsCode);
    public static readonly Field Steps = new("steps", 0, 65_536, IsCode);

    /// <summary>Whether a character can stand in a state code or a move list.</summary>
    public static bool IsCode(char c) => c is >= ' ' and <= '~' and not ('"' or '\\');

    /// <summary>Whether a character can stand in a line that a player typed.</summary>
    public static bool IsText(char c) => !char.IsControl(c);

    /// <summary>The exception that answers a request with a status of the 400s and changes nothing.</summary>
    public static BadHttpRequestException Refusal(string reason, int status = StatusCodes.Status400BadRequest) =>
        new(reason, status);

    /// <summary>Gives the value back, or refuses the request when it is missing or out of bounds.</summary>
    public string Check(string? value) =>
        value is not null && value.Length >= MinLength && value.Length <= MaxLength && value.All(Allows)
            ? value
            : throw Refusal($"\"{Name}\" is missing or out of bounds.");

    public string? CheckIfGiven(string? value) => value is null ? null : Check(value);

    public int CheckNumber(string? value, int least) =>
        int.TryParse(Check(value), NumberStyles.None, null, out var number) && number >= least
            ? number
            : throw Refusal($"\"{Name}\" must be a whole number from {least}.");

    /// <summary>A field that holds a whole number of at most nine digits.</summary>
    public static Field Number(string name) => new(name, 1, 9, char.IsAsciiDigit);
}
