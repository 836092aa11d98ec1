using System.Diagnostics;

namespace LanternRoad.Server.Tests;

public sealed class DurabilityTests : ServerFixture
{
    [Fact]
    public async Task Concurrent_actions_on_one_account_lose_nothing()
    {
        await Task.WhenAll(Enumerable.Range(0, 40).Select(i =>
            Apply(i % 2 == 0 ? "updaterewardday" : $$"""saveproduct&updated_product_list={"{{i}}":1}""")));

        var account = await Load();
        Assert.Equal((21, 20), ((int)account["rewardday"]!, account["product_list"]!.AsObject().Count));
    }

    [Fact]
    public async Task Every_acknowledged_action_survives_a_kill()
    {
        var folder = Path.Combine(Folder, "alone");
        await WithServerProcess(folder, async () =>
        {
            await Apply(NewAccount);
            for (var i = 0; i < 10; i++)
                await Apply("updaterewardday");
        });

        await WithServerProcess(folder, async () => Assert.Equal(11, (int)(await Load())["rewardday"]!));
    }

    [Fact]
    public async Task A_save_that_meets_a_full_disk_is_refused_as_such_and_stored_once_space_is_freed()
    {
        var folder = Path.Combine(Folder, "small");
        using var disk = SmallDisk.TryMount(folder);
        if (disk is null)
            return;

        using (var server = GameServer.Start(new ServerOptions { DataDirectory = folder, Time = Clock }))
        {
            await Connect(server.ConfigUrl, server.Token);
            await Apply(NewAccount);
            disk.Fill();

            var (status, body) = await Post("savegoods&goods_type=1&goods_value=7");
            Assert.Equal((507, 507), (status, (int)body["Status"]![0]!["Code"]!));

            disk.Free();
            await Apply("savegoods&goods_type=1&goods_value=7");
            Assert.Equal(7, (int)(await Load())["goods"]!["1"]!);
        }
    }

    [Theory]
    [InlineData(null, "Set " + ServerOptions.TokenVariable)]
    [InlineData("fifteen-letters", "at least 16 characters long; make one with")]
    public async Task Alone_it_refuses_to_start_without_a_long_token(string? token, string complaint)
    {
        using var process = StartProcess(Folder, token);

        Assert.Contains(complaint, await process.StandardError.ReadToEndAsync());
        await process.WaitForExitAsync();
        Assert.NotEqual(0, process.ExitCode);
    }

    private async Task WithServerProcess(string folder, Func<Task> work)
    {
        var token = Guid.NewGuid().ToString();
        using var process = StartProcess(folder, token);
        try
        {
            var greeting = await process.StandardOutput.ReadLineAsync();
            await Connect(greeting!.Split(' ')[^1], token);
            await work();
        }
        finally
        {
            process.Kill();
            await process.WaitForExitAsync();
        }
    }

    internal static Process StartProcess(string folder, string? token) => Process.Start(
        new ProcessStartInfo("dotnet",
            [typeof(GameServer).Assembly.Location, "--urls", "http://127.0.0.1:0", "--data-dir", folder])
        {
            Environment = { [ServerOptions.TokenVariable] = token },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
}
