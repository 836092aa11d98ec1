/*
 * Plays the tower up to a telling moment and stops there. Each shot opens the tower first; the
 * climbing ones then hand control to a TowerPlayer until a condition on height, speed or grip
 * holds, and the wall shot steers with a key.
 */
using LanternRoad.Harness.Players;

namespace LanternRoad.Dev.Shots;

/// <summary>The tower climb, from its foot to its summit.</summary>
internal sealed class TowerShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("tower-start", game =>
        {
            game.OpenTower();
            game.Run(1);
        }),
        new("tower-right-wall", game =>
        {
            // Run into the right wall on the floor, then standing there: its face, drawn and solid, beside the climber.
            var tower = game.OpenTower();
            game.Run(1);
            game.Input.SetKey(Key.Right, true);
            // Both halves are needed: the speed is also low before the run begins, and only past 2
            // does slowness mean the wall.
            game.RunUntil(() => tower.player.Position.X > 2 && MathF.Abs(tower.playerBody.Velocity.X) < 2, withinSeconds: 5);
            game.Run(0.5f);
            game.Input.SetKey(Key.Right, false);
            game.Run(1);
        }),
        new("tower-climb", game =>
        {
            var tower = game.OpenTower();
            // Above 40 and rising at between 4 and 7, so the climber is caught in mid-leap.
            new TowerPlayer(game).Play(until: () => tower.BestHeight > 40 && tower.playerBody.Velocity.Y is > 4 and < 7);
        }),
        new("tower-gloom", game =>
        {
            var tower = game.OpenTower();
            new TowerPlayer(game).Play(until: () => tower.BestHeight > 14 && tower.IsPlayerGrabbingOrPulling);
            // Nobody plays any more, so the climber hangs on while the gap to the game-over
            // collider shrinks below 2.5.
            game.RunUntil(() => tower.player.Position.Y - tower.gameoverCollider.Node.Position.Y < 2.5f, withinSeconds: 120);
        }),
        new("tower-summit", game =>
        {
            game.OpenTower();
            new TowerPlayer(game).Play(until: () => TowerPlayer.IsAtSummit);
        }),
    ];
}
