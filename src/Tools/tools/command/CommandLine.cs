/*
 * Turns the program's arguments into one command, runs it and returns an exit code. Run builds a
 * subcommand for each tool in Toolbox.All and one for scenes, then invokes the parsed result while
 * a LogPrinter shows the log. A tool's subcommand ends in Work, which parses the operations, opens
 * a Workbench, runs each operation on the targets and saves last. An exception on the way
 * therefore skips the save and becomes exit code 1.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;
using Kestrova.Desktop;

namespace Kestrova.Tools;

/// <summary>The command line that stands in for an editor: one subcommand for each tool, and one that opens a trial scene.</summary>
public sealed class CommandLine(TextWriter output, TextWriter errors, bool showsColour)
{
    /// <summary>
    /// Recursive lets the option follow a subcommand too. It has no default value of its own;
    /// FolderOf supplies the folder when it is absent.
    /// </summary>
    private readonly Option<string> m_Content = new("--content")
    {
        Description = "The content folder; by default this checkout's.",
        HelpName = "DIR",
        Recursive = true,
    };

    /// <returns>The exit code.</returns>
    public int Run(params string[] arguments)
    {
        var root = new RootCommand("Kestrova's design-time tools. Operations run in the order given; then the files that changed are saved.");
        root.Add(m_Content);
        foreach (var tool in Toolbox.All)
            root.Add(CommandFor(tool));
        root.Add(SceneCommand());
        var help = root.Options.OfType<HelpOption>().Single();
        // Wraps the library's own help action, so that the usual text still comes first.
        help.Action = new HelpWithOperations((HelpAction)help.Action!);

        var parsed = root.Parse(arguments);
        // A bare call gets the full help; a mistyped one gets only the complaint.
        if (parsed.Action is ParseErrorAction complaint)
            complaint.ShowHelp = arguments.Length == 0;

        using var printer = new LogPrinter(output, showsColour);
        try
        {
            // With the library's own handler on, exceptions would not reach the catch below, which
            // picks the wording and the exit code.
            return parsed.Invoke(new() { Output = output, Error = errors, EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception)
        {
            // Only what nobody foresaw needs its stack.
            var isForeseen = exception is ToolException or ContentException or DisplayException || exception.IsFileFailure();
            errors.WriteLine($"error: {(isForeseen ? exception.Message : exception)}");
            return 1;
        }
    }

    private Command CommandFor(Tool tool)
    {
        var operations = new Argument<string[]>("operations") { Description = "What to do, in order.", Arity = ArgumentArity.OneOrMore };
        var on = new Option<string[]>("--on")
        {
            Description = "What to work on; may be repeated. A name that ends in a slash stands for everything under it.",
            HelpName = "NAME",
            DefaultValueFactory = _ => tool.Subjects,
        };
        var command = new Command(tool.Name, tool.Summary) { operations };
        // A tool without default subjects has no --on, and Work then gets an empty list.
        if (tool.Subjects.Length > 0)
            command.Add(on);
        command.SetAction(parsed => Work(tool, parsed.GetRequiredValue(operations), FolderOf(parsed), parsed.GetValue(on) ?? []));
        return command;
    }

    private Command SceneCommand()
    {
        var name = new Argument<string>("name") { Description = "One of the scenes below.", HelpName = "name" };
        // An unknown scene becomes a parse error, so no window opens for it.
        name.AcceptOnlyFromAmong([.. TrialScenes.All.Select(scene => scene.Name)]);
        var command = new Command("scene", "Opens a prototype, the showcase or a trial scene in the window.") { name };
        command.SetAction(parsed => SceneWindow.Show(FolderOf(parsed), parsed.GetRequiredValue(name)));
        return command;
    }

    private string FolderOf(ParseResult parsed) => parsed.GetValue(m_Content) ?? Workbench.SourceFolder;

    private void Work(Tool tool, string[] words, string folder, string[] subjects)
    {
        // Every word is parsed before the content is opened, so a misspelt third operation stops
        // the run before the first has done anything.
        var steps = Array.ConvertAll(words, tool.Parse);
        var bench = new Workbench(folder, subjects);

        // The world stays empty; it is there for the operations that search it.
        using var world = new World(seed: 0, bench.Library.BuildScene);
        // The targets are gathered once, so that later operations meet the same objects and find
        // what earlier ones left in their fields.
        object[] targets = [.. tool.Targets(bench)];
        // Goes operation by operation: A and B on targets x and y run as A(x), A(y), B(x), B(y).
        foreach (var (operation, argument) in steps)
            Array.ForEach(targets, target => operation.Run(target, argument));

        output.WriteLine(string.Join(Environment.NewLine, bench.Save().Select(path => $"Saved {path}").DefaultIfEmpty("No file changed.")));
    }

    private sealed class HelpWithOperations(HelpAction usual) : SynchronousCommandLineAction
    {
        /// <summary>
        /// Without this, asking a tool for help would fail over the operations it requires.
        /// </summary>
        public override bool ClearsParseErrors => true;

        public override int Invoke(ParseResult parsed)
        {
            var result = usual.Invoke(parsed);
            var command = parsed.CommandResult.Command;
            // The root's help lists the operations of every tool, a tool's help just its own.
            // "scene" matches no tool and gets the scene list instead.
            foreach (var tool in Toolbox.All.Where(tool => command is RootCommand || command.Name == tool.Name))
                List($"Operations of {tool.Name}:", tool.Operations.Select(operation => (operation.Usage, operation.Summary)));
            if (command is RootCommand or { Name: "scene" })
                List("Scenes:", TrialScenes.All.Select(scene => (scene.Name, scene.Summary)));
            return result;

            void List(string heading, IEnumerable<(string Name, string Summary)> rows) => parsed.InvocationConfiguration.Output.WriteLine(
                $"{heading}\n{string.Concat(rows.Select(row => $"  {row.Name,-30}{row.Summary}\n"))}");
        }
    }
}
