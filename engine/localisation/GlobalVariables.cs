namespace Skyramp.Engine;

/// <summary>
/// Values every string table can show, by group and name: a text holding "{Global.level-integer}" shows the value of
/// the variable "level-integer" of the group "Global" when it is resolved.
/// </summary>
public static class GlobalVariables
{
    static readonly Dictionary<(string Group, string Name), StringVariable> Variables = [];

    static GlobalVariables() => Statics.Register(Variables.Clear);

    /// <summary>The variable, made empty on first use.</summary>
    public static StringVariable Add(string group, string name)
    {
        if (!Variables.TryGetValue((group, name), out var variable))
            Variables[(group, name)] = variable = new StringVariable();
        return variable;
    }

    /// <summary>The variable, or nothing when no one added it.</summary>
    public static StringVariable? Find(string group, string name) => Variables.GetValueOrDefault((group, name));

    internal static string Substitute(string text)
    {
        if (Variables.Count == 0 || !text.Contains('{', StringComparison.Ordinal))
            return text;
        foreach (var ((group, name), variable) in Variables)
            text = text.Replace("{" + group + "." + name + "}", variable.Value, StringComparison.Ordinal);
        return text;
    }
}

/// <summary>A text value shared by the string tables; see <see cref="GlobalVariables"/>.</summary>
public sealed class StringVariable
{
    public string Value { get; set; } = "";
}
