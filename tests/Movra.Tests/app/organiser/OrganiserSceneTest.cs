using Movra.App;

namespace Movra.Tests;

/// <summary>A test in the running application, whose organiser tips have been seen.</summary>
public abstract class OrganiserSceneTest() : AppSceneTest(TutorialInfo.Ex.TutoEx.Calendar, TutorialInfo.Ex.TutoEx.Memo);
