using System.Globalization;

namespace Skyramp.Engine;

/// <summary>A reference to a text by table and key; with arguments, the text is a composite format ("{0} coins").</summary>
public sealed record LocalizedString(string Table, string Key)
{
    public object?[] Arguments { get; init; } = [];

    public string Resolve()
    {
        var text = GlobalVariables.Substitute(Localization.Get(Table, Key));
        return Arguments.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, Arguments);
    }

    public override string ToString() => Resolve();
}
