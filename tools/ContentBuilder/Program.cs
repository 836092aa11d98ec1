/*
 * Runs the content steps from the source folder into the output folder, prints each problem to
 * standard error and returns an exit code that a calling script can test.
 */
using System.CommandLine;
using LanternRoad.ContentBuilder;

var source = new Argument<DirectoryInfo>("source") { Description = "The folder of content sources." };
var output = new Argument<DirectoryInfo>("output") { Description = "Where the built content goes." };
var code = new Option<DirectoryInfo>("--code") { Description = "Also checks the names that the code in this folder asks for." };
var command = new RootCommand("Builds and checks the game's content.") { source, output, code };
command.SetAction(arguments =>
{
    var build = new ContentBuild(arguments.GetRequiredValue(source).FullName, arguments.GetRequiredValue(output).FullName);
    ContentSteps.RunAll(build, arguments.GetValue(code)?.FullName);
    foreach (var problem in build.Problems)
        Console.Error.WriteLine(problem);
    // One problem is enough for exit code 1.
    return build.Problems.Count == 0 ? 0 : 1;
});
return command.Parse(args).Invoke();
