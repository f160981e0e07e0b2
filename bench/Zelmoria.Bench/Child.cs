namespace Zelmoria.Bench;

/// <summary>Runs this program again, for work that needs a process to itself.</summary>
internal static class Child
{
    public static ProcessStartInfo Command(params string[] arguments) => new("dotnet", [typeof(Child).Assembly.Location, .. arguments]);

    public static void Run(string command)
    {
        using Process child = Process.Start(Command(command))!;
        child.WaitForExit();
        if (child.ExitCode != 0)
        {
            throw new InvalidOperationException($"\"{command}\" failed.");
        }
    }
}
