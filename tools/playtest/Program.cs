/*
 * Chooses a playtest command by the first argument, gives the remaining ones to Options, and exits
 * with the command's own result. A UsageException, whether from an unmatched command line or from
 * inside a command, prints its message and the usage to standard error and exits with 2.
 */
using System;
using Kestrow.Playtest;

const string Usage = """
    Plays the real game with a scripted human.

      race [--course 5_3_7 | --level N | --all-levels | --all-pairs]
           [--seeds N] [--first-seed N] [--fps N] [--human good|sloppy|idle]
      shots DIR [--size 540x960] [--course 5_3_7 [--every SECONDS] [--human good|sloppy|idle]]
      bench
      listen [--music SECONDS] [--course 5_3_7] [--human good|sloppy|idle] [--clips DIR]
    """;

try
{
    return args switch
    {
        ["race", .. var options] => RaceCommand.Run(new Options(options)),
        ["shots", var folder, .. var options] => ShotsCommand.Run(folder, new Options(options)),
        ["bench"] => BenchCommand.Run(),
        ["listen", .. var options] => ListenCommand.Run(new Options(options)),
        _ => throw new UsageException("Name a command."),
    };
}
catch (UsageException exception)
{
    Console.Error.WriteLine($"{exception.Message}\n\n{Usage}");
    return 2;
}
