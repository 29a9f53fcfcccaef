/*
 * Names the jobs, once as identifiers and once as the text shown.
 */
namespace Movra.App;

public static class UserDataBase
{
    public static readonly IReadOnlyList<string> JobEnName = Enum.GetNames<Job>();
    public static readonly IReadOnlyList<string> JobName = ["公司职员", "家庭主妇", "学生", "其他"];

    /// <summary>
    /// The value is what the user record stores and indexes both lists, so the order must not
    /// change.
    /// </summary>
    public enum Job
    {
        OfficeWorker,
        HomeMaker,
        Student,
        Other,
    }
}
