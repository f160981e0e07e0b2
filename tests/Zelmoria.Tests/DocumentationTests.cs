/*
 * Looks in docs/architecture.md for names between backquotes and fails with a list of those that
 * look like a C# file or a test method but cannot be found in the source tree or in this assembly.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Zelmoria.Tests;

public class DocumentationTests
{
    /// <summary>The recipes name files and tests by hand; a rename must take the document along.</summary>
    [Fact]
    public void TheArchitectureNamesOnlyFilesAndTestsThatExist()
    {
        // Tests run from their build output folder, so the search climbs until it meets the folder
        // with the solution file.
        DirectoryInfo root = new(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Zelmoria.slnx")))
        {
            root = root.Parent!;
        }

        string game = Path.Combine(root.FullName, "src", "Zelmoria");
        string[] quoted = [.. Regex.Matches(File.ReadAllText(Path.Combine(root.FullName, "docs", "architecture.md")), "`([^`\n]+)`")
            .Select(match => match.Groups[1].Value).Distinct()];
        string[] files = [.. quoted.Where(name => Regex.IsMatch(name, @"^[\w./]+\.cs$"))];
        string[] tests = [.. quoted.Where(name => Regex.IsMatch(name, @"^\w+Tests\.\w+$"))];
        // With nothing matched, the last assertion would pass without checking anything.
        Assert.True(files.Length > 10 && tests.Length > 5);

        // A bare file name may lie in any folder of the game.
        bool IsFile(string name) => File.Exists(Path.Combine(root.FullName, name)) || File.Exists(Path.Combine(game, name))
            || !name.Contains('/') && Directory.EnumerateFiles(game, name, SearchOption.AllDirectories).Any();
        static bool IsTest(string name) => typeof(DocumentationTests).Assembly.GetTypes()
            .Where(type => type.Name == name.Split('.')[0])
            .Any(type => type.GetMethod(name.Split('.')[1])?.GetCustomAttributes<FactAttribute>().Any() == true);
        Assert.Empty(files.Where(name => !IsFile(name)).Concat(tests.Where(name => !IsTest(name))));
    }
}
