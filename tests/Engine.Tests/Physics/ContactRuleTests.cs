/*
 * Runs every pairing of body types through trigger and solid colliders and compares the complete
 * event log with a fixed pattern. Each theory row covers eight scenes: four combinations of
 * trigger flags, each with the two bodies in both orders. Box A is created first in all of them,
 * so its line leads in every pair of entries.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Engine.Tests.Physics;

public sealed class ContactRuleTests
{
    // Which pairs report, as our rules have it: a trigger pair needs a dynamic or kinematic body on one side
    // (a static body counts as none); a solid pair needs a dynamic body on one side.
    [Theory]
    [InlineData(TestBody.Dynamic, TestBody.Dynamic, true, true)]
    [InlineData(TestBody.Dynamic, TestBody.Kinematic, true, true)]
    [InlineData(TestBody.Dynamic, TestBody.Static, true, true)]
    [InlineData(TestBody.Dynamic, TestBody.None, true, true)]
    [InlineData(TestBody.Kinematic, TestBody.Kinematic, true, false)]
    [InlineData(TestBody.Kinematic, TestBody.Static, true, false)]
    [InlineData(TestBody.Kinematic, TestBody.None, true, false)]
    [InlineData(TestBody.Static, TestBody.Static, false, false)]
    [InlineData(TestBody.Static, TestBody.None, false, false)]
    [InlineData(TestBody.None, TestBody.None, false, false)]
    public void Pairs_report_by_body_type_with_enter_and_stay_after_the_first_step_and_exit_after_the_step_that_parts_them(
        TestBody a, TestBody b, bool triggerReports, bool solidReports)
    {
        foreach ((bool aTrigger, bool bTrigger) in new[] { (false, false), (true, false), (false, true), (true, true) })
        {
            foreach ((TestBody first, TestBody second) in new[] { (a, b), (b, a) })
            {
                // One trigger is enough to make the whole pair a trigger pair.
                bool isTrigger = aTrigger || bTrigger;
                bool reports = isTrigger ? triggerReports : solidReports;
                string kind = isTrigger ? "Trigger" : "Collision";
                // A new scene for each combination brings an empty log and a step count that
                // starts again, which the fixed numbers 1 to 3 rely on.
                var scene = new PhysicsScene();
                scene.Box("A", Vector2.Zero, first, aTrigger);
                GameObject bObject = scene.Box("B", new Vector2(0.5f, 0f), second, bTrigger);

                scene.StepPhysics(2);
                // Moving B 20 units away parts the pair in step 3. Step 4 then shows that the exit
                // isn't repeated.
                bObject.Transform.Position = new Vector3(20f, 0f, 0f);
                scene.StepPhysics(2);

                string[] expected = reports
                    ? new[]
                    {
                        $"1:A.{kind}Enter(B)", $"1:B.{kind}Enter(A)", $"1:A.{kind}Stay(B)", $"1:B.{kind}Stay(A)",
                        $"2:A.{kind}Stay(B)", $"2:B.{kind}Stay(A)", $"3:A.{kind}Exit(B)", $"3:B.{kind}Exit(A)",
                    }
                    : Array.Empty<string>();
                // The message names the combination and the actual log, since a failing row alone
                // wouldn't tell which of its eight scenes went wrong.
                Assert.True(expected.SequenceEqual(scene.Log.Entries),
                    $"{first} ({(aTrigger ? "trigger" : "solid")}) vs {second} ({(bTrigger ? "trigger" : "solid")}): {string.Join(", ", scene.Log.Entries)}");
            }
        }
    }
}
