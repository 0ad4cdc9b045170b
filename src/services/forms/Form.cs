namespace MagicCube.Services;

/// <summary>A posted form whose fields are checked as they are read.</summary>
internal sealed class Form(IFormCollection fields)
{
    private static readonly Field Name = new("name", 1, 16, Field.IsText);
    private static readonly Field Message = new("message", 0, 20, Field.IsText);
    private static readonly Field Device = new("userkey", 1, 45, Field.IsText);

    public string CubeCode => this[Field.CubeCode];

    /// <summary>The hash of the device identifier. No reply reveals either, so it proves whose an entry is.</summary>
    public byte[] Owner => Secret.Hash(this[Device]);

    public Sender Sender => new(Owner, this[Name], this[Message]);

    public string this[Field field] => field.Check(ValueOf(field));

    /// <summary>Lets an endpoint take the form as a parameter.</summary>
    public static async ValueTask<Form> BindAsync(HttpContext context)
    {
        if (!context.Request.HasFormContentType)
            throw Field.Refusal("The body must be a form.", StatusCodes.Status415UnsupportedMediaType);
        try
        {
            return new Form(await context.Request.ReadFormAsync());
        }
        catch (Exception fault) when (fault is InvalidDataException or NotSupportedException
            or IOException and not BadHttpRequestException)
        {
            throw Field.Refusal("The form cannot be read.");
        }
    }

    public bool Has(string name) => fields.ContainsKey(name);

    public int Number(string name, int least)
    {
        var field = Field.Number(name);
        return field.CheckNumber(ValueOf(field), least);
    }

    private string? ValueOf(Field field) => fields[field.Name] is [var only] ? only : null;
}

/// <summary>Who sent a result or a request, and what they wrote with it.</summary>
internal sealed record Sender(byte[] Owner, string Name, string Message);
