/*
 * Sorts a verb's arguments into options and plain words as soon as it is constructed, using the
 * usage line as the list of what is allowed. An unknown option or a missing value throws
 * UsageException there; a value of the wrong type throws only when Get asks for it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace SixRealms.Dev;

/// <summary>A verb's command line, read by its usage line: "[--seed N]" declares an option with a value, "[--fast]" a flag.</summary>
public sealed class Options
{
    /// <summary>
    /// A flag is stored with an empty text. An option given twice keeps its last value.
    /// </summary>
    private readonly Dictionary<string, string> given = [];
    private readonly List<string> words = [];

    public Options(IEnumerable<string> arguments, string usage)
    {
        // A space and a word character after the name mean a value: "--seed N" has one, "--fast]"
        // has none. Declaring a name twice in the usage line would throw here.
        var takesValue = Regex.Matches(usage, @"--([\w-]+)( \w)?").ToDictionary(match => match.Groups[1].Value, match => match.Groups[2].Success);
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            // An option with a value takes the next argument whatever it looks like, so "--seed
            // -1" works.
            if (!argument.StartsWith("--", StringComparison.Ordinal))
                words.Add(argument);
            else if (!takesValue.TryGetValue(argument[2..], out var needsValue))
                throw new UsageException($"There is no option {argument}.");
            else if (needsValue && rest.Count == 0)
                throw new UsageException($"{argument} needs a value.");
            else
                given[argument[2..]] = needsValue ? rest.Dequeue() : "";
        }
    }

    /// <summary>The arguments that are not options.</summary>
    public IReadOnlyList<string> Words => words;

    public bool Has(string name) => given.ContainsKey(name);

    public string? Text(string name) => given.GetValueOrDefault(name);

    /// <summary>
    /// The fallback serves only for an absent option. The invariant culture makes "0.5" read alike
    /// on every machine.
    /// </summary>
    public T Get<T>(string name, T fallback) where T : IParsable<T> =>
        Text(name) is not { } text ? fallback
        : T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value
        : throw new UsageException($"--{name} cannot be \"{text}\".");
}
