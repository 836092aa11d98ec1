/*
 * Measures the mini-games without asserting anything: bots play many games and the figures are
 * written to text files. Both methods boot a harness per setting, gather one string and write it
 * at the end, so the folder /tmp/physics must exist and an exception loses the figures.
 */
using LanternRoad.Harness; using LanternRoad.Harness.Players; using LanternRoad.MiniGames.Pachinko; using LanternRoad.MiniGames.Runner;
namespace LanternRoad.Game.Tests.MiniGames;
public class Tmp {
 [Fact] public void Pach(){ var o=""; foreach(var fps in new[]{30}){ using var game=GameHarness.BootToLobby(null,new BootOptions{FramesPerSecond=fps});
  // 99 is no angle: it selects a round of four aims with the bucket left unmoved. Sums over two
  // games are halved, by integer division for the scores.
  for(int l=0;l<4;l++){ o+=$"\nL{l}: "; foreach(var aim in new[]{-50f,-35,-20,0,20,35,50,99}){ int c=0,g=0,peak=0; double t=game.SecondsPlayed; for(int k=0;k<2;k++){ var b=game.OpenPachinko(); b.ShowLayout(l); 
   new PachinkoPlayer(game,aim==99?new float[]{-30,10,40,-5}:new[]{aim}){MovesBucket=aim!=99}.Play(()=>{peak=Math.Max(peak,BallPool.Instance!.GetActiveBallCount());return false;}); g+=b.GetScore(E_SoulPoint.Gray); c+=b.GetTotalScore()-b.GetScore(E_SoulPoint.Gray);} o+=$"[{aim}] {c/2}+{g/2}g p{peak} {(game.SecondsPlayed-t)/2:F0}s  ";}}}
  File.WriteAllText("/tmp/physics/pach.txt",o+"\n");}
 [Fact] public void Run(){ var o=""; foreach(var (fps,think) in new[]{(30,.2f),(60,.2f),(30,.45f)}){ using var game=GameHarness.BootToLobby(null,new BootOptions{FramesPerSecond=fps}); o+=$"\n{fps} {think}: ";
  for(int k=0;k<8;k++){ var r=game.OpenRunner(); double t=game.SecondsPlayed; float gap=99; var ch=r.mainObject.GetBelow<EnemyKillTrigger>()!; var seen=new HashSet<ObstacleGroup>();
   // The callback returns false throughout, so it just records and never stops the bot.
   new RunnerPlayer(game){ThinkingSeconds=think}.Play(()=>{gap=Math.Min(gap,r.hero.Node.Position.X-ch.Node.Position.X); if(Clock.Frame%10==0)seen.UnionWith(r.mainObject.GetAllBelow<ObstacleGroup>()); return false;});
   // The group nearest to the end of the flight hints at what stopped it.
   var near=r.mainObject.GetAllBelow<ObstacleGroup>().MinBy(g=>Math.Abs(g.Node.Position.X-r.CurrentDistance))!;
   o+=$"\n  {r.CurrentDistance:F0}m {game.SecondsPlayed-t:F0}s souls {r.GetSoul(E_SoulPoint.Red)+r.GetSoul(E_SoulPoint.Green)} gap {gap:F1} groups {seen.Count} "+(r.CurrentDistance<900?string.Join(",",near.Node.Children.Select(c=>c.Name)):""); game.Run(2);}}
  File.WriteAllText("/tmp/physics/run.txt",o+"\n");}
}
