/*
 * Sends a signal to a running process through libc's kill, and fails the calling test when kill
 * returns anything but 0.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tests;

/// <summary>Unix signals; <see cref="Process"/> can only kill outright.</summary>
public static class Signal
{
    public const int Interrupt = 2;
    public const int Terminate = 15;

    public static void Send(Process process, int signal) => Assert.Equal(0, kill(process.Id, signal));

    [DllImport("libc")]
    private static extern int kill(int processId, int signal);
}
