/*
 * Picks a tool by the first word of the command line and hands it the remaining words; what the
 * tool returns becomes the exit code of the process. A command line that fits no pattern prints
 * the usage, and a start that fails prints its reason, both through Fail.
 */
using Tessar.Tools;

const string Usage = """
    Usage: dotnet run -c Release --project tools -- VERB
      gallery DIR [filter]   Render the views whose names contain the filter to PNG files in DIR.
      bench [filter]         Print a "name value" line for each figure whose name contains the filter.
      soak --minutes N --seed S   Play N game minutes at random without a window, and stop at the first fault.
      soak --minutes N --seeds A-B --jobs J   Soak each seed from A to B, J processes at once; a line for each.
      sounds DIR [filter]    Write the sounds and music whose names contain the filter to WAV files in DIR.
      proving-ground         Open the scene that shows each engine service; takes the game's options.
      cold-start             Print how long a fresh process takes to the menu and the city, and its memory.
      bake                   Write the generated JSON assets into src/content/assets.
      map-snapshot DIR       Render the city from straight above, at the map's texture size, to a PNG file in DIR.
    """;

// Turns just the expected failures into a single message. Any other exception ends the process
// with its stack trace.
try
{
    // The patterns match by exact length, so "bake" with an extra word falls through to the usage.
    // The verbs with a slice take any number of options, even none.
    return args switch
    {
        ["gallery", string folder] => Gallery.Render(folder, ""),
        ["gallery", string folder, string filter] => Gallery.Render(folder, filter),
        ["bench"] => Bench.Run(""),
        ["bench", string filter] => Bench.Run(filter),
        ["soak", .. string[] options] => Soak.Run(options),
        ["sounds", string folder] => SoundCatalogue.Write(folder, ""),
        ["sounds", string folder, string filter] => SoundCatalogue.Write(folder, filter),
        ["proving-ground", .. string[] options] => DesktopHost.Run(ProvingGround.Definition, options),
        [ColdStart.Verb] => ColdStart.Run(),
        ["bake"] => Bakery.Bake(),
        ["map-snapshot", string folder] => MapSnapshot.Write(folder),
        _ => Fail(Usage),
    };
}
catch (StartFailedException failure)
{
    return Fail(failure.Message);
}

static int Fail(string message)
{
    // Goes to the error stream, so that output read by another program holds results alone.
    Console.Error.WriteLine(message);
    return 1;
}
