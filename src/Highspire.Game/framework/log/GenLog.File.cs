using System.Globalization;

namespace Highspire.Framework;

public sealed partial class GenLog
{
    public string LogFile = "log.txt";
    public bool EchoToConsole = true;
    public bool AddTimeStamp = true;
    public LogType DisplayLevel = LogType.Info;

    /// <summary>The date and time of the stamps and of the file's name.</summary>
    public Func<DateTime> Now = () => DateTime.Now;

    StreamWriter? OutputStream;
    DateTime mStartTime;
    string mLogFilePath = "";

    /// <summary>Before the bus, so that the file is open when the other managers wake.</summary>
    public override int StepOrder => -200;

    public void Write(string message, LogType pLogType)
    {
        if (AddTimeStamp) message = string.Format(CultureInfo.InvariantCulture, "[{0:d/M/yyyy HH:mm:ss}] {1}", Now(), message);
        try
        {
            while (OutputStream is not null && mMsgBuf.TryDequeue(out var early)) OutputStream.WriteLine(early + "\n");
            OutputStream?.WriteLine(message + "\n");
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            FallBackToConsole(error);
        }

        if (EchoToConsole || OutputStream is null) Echo(message, pLogType);
    }

    protected override void OnInstall()
    {
        OpenNewStream();
        Host.Faulted += LogFault;
    }

    protected override void OnStart() => mDisplayLevel = DisplayLevel;

    protected override void OnStep()
    {
        // The whole date: the 1st of a month comes after the 31st too.
        if (Now().Date != mStartTime.Date) OpenNewStream();
    }

    protected override void OnUninstall()
    {
        Host.Faulted -= LogFault;
        CloseStream();
        mDisplayLevel = LogType.Debug;
    }

    static void LogFault(string fault) => LogError(fault);

    void OpenNewStream()
    {
        CloseStream();
        mStartTime = Now();
        mLogFilePath = Path.Combine(Host.DataFolder, LogFile) + string.Format("_{0}_{1}.txt", mStartTime.Year, mStartTime.Day);
        try
        {
            Directory.CreateDirectory(Host.DataFolder);

            // The file is added to in place, so a link planted under its name would lead the log out of the data folder.
            if (new FileInfo(mLogFilePath).LinkTarget is not null) File.Delete(mLogFilePath);

            // Unbuffered: nothing is lost in a crash, and nothing is left to fail when the file is closed.
            var file = new FileStream(mLogFilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            OutputStream = new StreamWriter(file) { AutoFlush = true };
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            FallBackToConsole(error);
        }
    }

    void CloseStream()
    {
        OutputStream?.Dispose();
        OutputStream = null;
    }

    void FallBackToConsole(Exception error)
    {
        CloseStream();
        Echo($"The log cannot be written to {mLogFilePath}: {error.Message}", LogType.Warning);
    }
}
