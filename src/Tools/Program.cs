/*
 * Hands the arguments to CommandLine, whose result becomes the exit code.
 */
using Kestrova.Tools;

var showsColour = !Console.IsOutputRedirected && Environment.GetEnvironmentVariable("NO_COLOR") is null;
return new CommandLine(Console.Out, Console.Error, showsColour).Run(args);
