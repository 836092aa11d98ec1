/*
 * Puts pipes, links and a device where the game expects its own files, then plays it in a real
 * window to see whether it refuses or carries on. Files it cannot do without must end in a refusal
 * read from the window's quit and standard error, while the profile, event log and locks must not
 * stop it. What was planted goes in before the game starts, and the folders and links are
 * inspected after it has exited. The helpers in the other half of the class find the button, press
 * it and collect the exit code and complaints.
 */
using System.Diagnostics;

namespace LanternRoad.Desktop.Tests;

/// <summary>Pipes, devices and links where the game keeps its files.</summary>
public sealed partial class WindowTests
{
    /// <summary>
    /// The refusal has to come before the path is opened for use: opening a pipe with nobody at its
    /// other end blocks, and the wait for the window would then run out.
    /// </summary>
    [Theory]
    [InlineData("preferences.json", "a pipe")]
    [InlineData("preferences.kept.json", "a pipe")]
    [InlineData("server/accounts.db", "a pipe")]
    [InlineData("preferences.json", "a device")]
    [InlineData("server/accounts.db", "a link")]
    [InlineData("server/accounts.db-journal", "a link")]
    public void What_is_not_an_ordinary_file_in_place_of_one_the_game_needs_is_named_in_the_window_and_left_alone(string name, string what)
    {
        var path = Path.Combine(_display.DataDir, name);
        var outside = Path.Combine(Directory.CreateDirectory(Path.Combine(_display.DataDir, "elsewhere")).FullName, "mine.db");
        File.WriteAllText(outside, "not the game's");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (what == "a pipe")
            MakePipe(path);
        else
            File.CreateSymbolicLink(path, what == "a link" ? outside : "/dev/zero");

        AssertRefusesInWindow(_display.StartGame(), $"{path} is {what}, not an ordinary file");
        // The device is planted as a link to /dev/zero, so looking at the path itself must still
        // find a link, although the complaint named what it leads to.
        Assert.Equal(what == "a pipe" ? "a pipe" : "a link", PlainFile.WhatElse(path, followLinks: false));
        // A database opened through the link could leave a journal beside the target, so the
        // folder's whole listing is compared and not just the file's text.
        Assert.Equal(["mine.db"], Directory.GetFiles(Path.GetDirectoryName(outside)!).Select(Path.GetFileName));
        Assert.Equal("not the game's", File.ReadAllText(outside));
    }

    [Fact]
    public void Pipes_in_place_of_the_profile_and_the_event_log_are_passed_by_with_a_line_each()
    {
        string[] files = [Path.Combine(_display.DataDir, "startup.profile"), Path.Combine(_display.DataDir, "events.jsonl")];
        foreach (var file in files)
            MakePipe(file);

        var (exitCode, complaint) = PlayToTheAccountPopup();

        Assert.Equal(0, exitCode);
        var lines = complaint.Split('\n');
        // Splitting an empty complaint still gives one line, so a count of two can come only from
        // two real lines.
        Assert.Equal(2, lines.Length);
        Assert.All(files, file => Assert.Contains(lines, line => line.Contains($"{file} is a pipe, not an ordinary file")));
        Assert.All(files, file => Assert.Equal("a pipe", PlainFile.WhatElse(file, followLinks: false)));
    }

    /// <summary>The locks lead, one to a file that is there, the other to one that is not, which must not be made.</summary>
    [Fact]
    public void Links_in_place_of_the_profile_the_event_log_and_the_locks_never_write_outside_the_folder()
    {
        // The game gets a folder within the display's own, so the link targets lie outside what it
        // was given and yet vanish with the display.
        var folder = Directory.CreateDirectory(Path.Combine(_display.DataDir, "saves")).FullName;
        var (profile, events) = (Path.Combine(folder, "startup.profile"), Path.Combine(folder, "events.jsonl"));
        var (outsideProfile, outsideEvents) = (Path.Combine(_display.DataDir, "notes.txt"), Path.Combine(_display.DataDir, "diary.txt"));
        var (gameLock, serverLock) = (Path.Combine(folder, "game.lock"), Path.Combine(folder, "server", "server.lock"));
        var (outsideLock, noFile) = (Path.Combine(_display.DataDir, "held.txt"), Path.Combine(_display.DataDir, "none.txt"));
        File.WriteAllText(outsideProfile, "mine");
        File.WriteAllText(outsideEvents, "mine too");
        File.WriteAllText(outsideLock, "and mine");
        Directory.CreateDirectory(Path.GetDirectoryName(serverLock)!);
        File.CreateSymbolicLink(profile, outsideProfile);
        File.CreateSymbolicLink(events, outsideEvents);
        // Creating a file through a link that leads nowhere would make the target, which is how a
        // careless lock would show.
        File.CreateSymbolicLink(gameLock, noFile);
        File.CreateSymbolicLink(serverLock, outsideLock);

        var (exitCode, complaint) = PlayToTheAccountPopup(folder);

        Assert.Equal(0, exitCode);
        Assert.Contains($"{events} is a link, not an ordinary file", Assert.Single(complaint.Split('\n')));
        Assert.Equal(("mine", "mine too", "and mine"), (File.ReadAllText(outsideProfile), File.ReadAllText(outsideEvents), File.ReadAllText(outsideLock)));
        Assert.False(File.Exists(noFile), "A lock was made outside the folder.");
        // Null means nothing but an ordinary file was found, so these links have been replaced by
        // files of the folder's own. That makes the length read next the length of the new
        // profile.
        Assert.All([profile, gameLock, serverLock], file => Assert.Null(PlainFile.WhatElse(file, followLinks: false)));
        Assert.True(new FileInfo(profile).Length > 0, "The profile was not written.");
    }

    /// <summary>
    /// Plain kill sends the termination signal, which the game can answer by closing in order, so
    /// the exit code tells whether it did. Waiting for the popup first lets the start run its
    /// course.
    /// </summary>
    private (int ExitCode, string Complaint) PlayToTheAccountPopup(string? dataDir = null)
    {
        var game = _display.StartGame(dataDir: dataDir);
        var window = _display.FindWindow();
        VirtualDisplay.WaitFor("the account popup", () => FindMainButton(window) is not null);
        Process.Start("kill", $"{game.Id}");
        return Outcome(game);
    }

    /// <summary>
    /// Waits for the command to end, so that the pipe is there before the game looks.
    /// </summary>
    private static void MakePipe(string path) => Process.Start("mkfifo", [path]).WaitForExit();
}
