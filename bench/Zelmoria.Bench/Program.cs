/*
 * Picks one job from the command line and ends with 0 when it is done, or with 2 after printing
 * the usage. With no arguments it measures the window in this process, then starts itself again
 * for each other group of figures, one after another. Those child processes come back here with a
 * single command word and land in the later cases.
 */
using Zelmoria.Bench;

switch (args)
{
    case []:
        WindowFigures.Print();
        // Child.Run waits and throws on a non-zero exit code, so the first group that fails stops
        // those after it.
        Child.Run("figures");
        Child.Run("months");
        Child.Run("months-on-a-slow-disk");
        Child.Run("century");
        Child.Run("filter");
        break;
    case ["pictures", var folder]:
        Pictures.SaveAll(folder);
        break;
    case ["soak"]:
        Soak.Run();
        break;
    case ["icon", var file]:
        IconFile.Save(file);
        break;
    // The words file may be left out, which passes null; with two or more, the guard fails and the
    // usage is printed.
    case ["weigh-filter", var folder, .. var words] when words.Length <= 1:
        FilterWeighing.Print(folder, words.FirstOrDefault());
        break;

    // The rest are run as processes of their own, by the commands above.
    case ["figures"]:
        SceneFigures.Print();
        break;
    case ["months"]:
        SceneFigures.PrintMonths(onSlowDisk: false);
        break;
    case ["months-on-a-slow-disk"]:
        SceneFigures.PrintMonths(onSlowDisk: true);
        break;
    case ["century"]:
        SceneFigures.PrintCentury();
        break;
    case ["filter"]:
        FilterFigures.Print();
        break;
    case ["save-forever", var folder]:
        Soak.SaveForever(folder);
        break;
    default:
        Console.Error.WriteLine("""
            Zelmoria.Bench                     prints the figures for speed and memory
            Zelmoria.Bench pictures <folder>   saves a picture of every screen and dialog
            Zelmoria.Bench soak                random play, damaged saves and killed saves, at length
            Zelmoria.Bench icon <file>         draws the Windows program's icon file
            Zelmoria.Bench weigh-filter <names folder> [<words file>]
                                               the names that each word of the filter masks (scripts/weigh-filter.sh)
            """);
        return 2;
}

return 0;
