// Measures one windowed program under the X display in $DISPLAY:
//   probe WARMUP_S MEASURE_S -- command args...
// starts the command, times exec -> the first non-black pixel on the screen, waits WARMUP_S
// seconds more, then over MEASURE_S seconds counts the frames the window shows (X damage
// reports, one burst a presented frame) and the process's CPU, and reads its resident memory.
// Prints "first_pixel_ms=... " as soon as it is seen and a "cpu_pct=... rss_mib=... fps=..." line
// at the end, then stops the program.
#include <X11/Xlib.h>
#include <X11/Xatom.h>
#include <X11/Xutil.h>
#include <X11/extensions/XShm.h>
#include <sys/ipc.h>
#include <sys/shm.h>
#include <sys/select.h>
#include <sys/wait.h>
#include <signal.h>
#include <stdio.h>
#include <stdlib.h>
#include <string.h>
#include <time.h>
#include <unistd.h>
#include <fcntl.h>

// The damage extension's client calls (libXdamage ships without its header here).
typedef XID Damage;
extern Bool XDamageQueryExtension(Display *, int *, int *);
extern Damage XDamageCreate(Display *, Drawable, int);
#define XDamageReportRawRectangles 0

// Damage reports closer together than this belong to one presented frame.
#define FRAME_GAP_MS 3.0
#define POLL_MS 2

static double now_ms(void)
{
    struct timespec t;
    clock_gettime(CLOCK_MONOTONIC, &t);
    return t.tv_sec * 1000.0 + t.tv_nsec / 1e6;
}

static long cpu_ticks(pid_t pid)
{
    char path[64], buf[2048];
    snprintf(path, sizeof path, "/proc/%d/stat", pid);
    FILE *f = fopen(path, "r");
    if (!f) return -1;
    size_t n = fread(buf, 1, sizeof buf - 1, f);
    fclose(f);
    buf[n] = 0;
    char *p = strrchr(buf, ')');
    if (!p) return -1;
    long utime = 0, stime = 0;
    // Fields after the command name: state is field 3; utime and stime are 14 and 15.
    int field = 2;
    for (char *tok = strtok(p + 1, " "); tok; tok = strtok(NULL, " "))
    {
        field++;
        if (field == 14) utime = atol(tok);
        if (field == 15) { stime = atol(tok); break; }
    }
    return utime + stime;
}

static long rss_kib(pid_t pid)
{
    char path[64], line[256];
    snprintf(path, sizeof path, "/proc/%d/status", pid);
    FILE *f = fopen(path, "r");
    if (!f) return -1;
    long kib = -1;
    while (fgets(line, sizeof line, f))
        if (strncmp(line, "VmRSS:", 6) == 0) kib = atol(line + 6);
    fclose(f);
    return kib;
}

static Window find_window(Display *d, Window w, pid_t pid, Atom pidAtom)
{
    Atom type; int format; unsigned long count, after; unsigned char *data = NULL;
    if (XGetWindowProperty(d, w, pidAtom, 0, 1, False, XA_CARDINAL, &type, &format, &count, &after, &data) == Success && data)
    {
        unsigned long found = count ? *(unsigned long *)data : 0;
        XFree(data);
        if (count && (pid_t)found == pid) return w;
    }
    Window root, parent, *kids = NULL; unsigned int n = 0;
    if (!XQueryTree(d, w, &root, &parent, &kids, &n)) return 0;
    Window hit = 0;
    for (unsigned int i = 0; i < n && !hit; i++) hit = find_window(d, kids[i], pid, pidAtom);
    if (kids) XFree(kids);
    return hit;
}

static void wait_events(Display *d, double ms, int *frames, double *last)
{
    double end = now_ms() + ms;
    int fd = ConnectionNumber(d);
    for (;;)
    {
        while (XPending(d))
        {
            XEvent e;
            XNextEvent(d, &e);
            double t = now_ms();
            if (frames && t - *last > FRAME_GAP_MS) (*frames)++;
            if (frames) *last = t;
        }
        double left = end - now_ms();
        if (left <= 0) return;
        fd_set set; FD_ZERO(&set); FD_SET(fd, &set);
        struct timeval tv = { (long)(left / 1000), (long)((left - (long)(left / 1000) * 1000) * 1000) };
        select(fd + 1, &set, NULL, NULL, &tv);
    }
}

int main(int argc, char **argv)
{
    if (argc < 5 || strcmp(argv[3], "--") != 0)
    {
        fprintf(stderr, "usage: probe WARMUP_S MEASURE_S -- command args...\n");
        return 2;
    }
    double warmup = atof(argv[1]), measure = atof(argv[2]);
    Display *d = XOpenDisplay(NULL);
    if (!d) { fprintf(stderr, "probe: no display\n"); return 1; }
    int scr = DefaultScreen(d);
    Window rootWin = RootWindow(d, scr);
    int w = DisplayWidth(d, scr), h = DisplayHeight(d, scr);
    XShmSegmentInfo shm;
    XImage *img = XShmCreateImage(d, DefaultVisual(d, scr), DefaultDepth(d, scr), ZPixmap, NULL, &shm, w, h);
    shm.shmid = shmget(IPC_PRIVATE, img->bytes_per_line * img->height, IPC_CREAT | 0600);
    shm.shmaddr = img->data = shmat(shm.shmid, NULL, 0);
    shm.readOnly = False;
    XShmAttach(d, &shm);
    shmctl(shm.shmid, IPC_RMID, NULL);

    double t0 = now_ms();
    pid_t pid = fork();
    if (pid == 0)
    {
        int null = open("/dev/null", O_WRONLY);
        dup2(null, 1);
        dup2(null, 2);
        execvp(argv[4], argv + 4);
        _exit(127);
    }

    double first = -1;
    while (now_ms() - t0 < 30000)
    {
        XShmGetImage(d, rootWin, img, 0, 0, AllPlanes);
        unsigned int *px = (unsigned int *)img->data;
        long n = (long)img->bytes_per_line / 4 * img->height;
        for (long i = 0; i < n; i++)
            if (px[i] & 0xffffff) { first = now_ms() - t0; break; }
        if (first >= 0) break;
        if (waitpid(pid, NULL, WNOHANG) == pid) { fprintf(stderr, "probe: the program ended\n"); return 1; }
        usleep(POLL_MS * 1000);
    }
    printf("first_pixel_ms=%.0f\n", first);
    fflush(stdout);
    if (first < 0) { kill(pid, SIGKILL); return 1; }

    int dmgEvent, dmgError;
    Window win = 0;
    if (XDamageQueryExtension(d, &dmgEvent, &dmgError))
    {
        Atom pidAtom = XInternAtom(d, "_NET_WM_PID", False);
        for (int tries = 0; tries < 100 && !win; tries++)
        {
            win = find_window(d, rootWin, pid, pidAtom);
            if (!win) usleep(20000);
        }
        if (win) XDamageCreate(d, win, XDamageReportRawRectangles);
    }
    wait_events(d, warmup * 1000, NULL, NULL);

    int frames = 0;
    double last = 0;
    long c0 = cpu_ticks(pid);
    double m0 = now_ms();
    wait_events(d, measure * 1000, &frames, &last);
    double m1 = now_ms();
    long c1 = cpu_ticks(pid);
    long rss = rss_kib(pid);
    double secs = (m1 - m0) / 1000.0;
    printf("cpu_pct=%.1f rss_mib=%.1f fps=%.1f\n",
        (c1 - c0) * 100.0 / sysconf(_SC_CLK_TCK) / secs, rss / 1024.0, win ? frames / secs : -1.0);
    fflush(stdout);

    kill(pid, SIGTERM);
    for (int i = 0; i < 50 && waitpid(pid, NULL, WNOHANG) != pid; i++) usleep(20000);
    kill(pid, SIGKILL);
    waitpid(pid, NULL, 0);
    XShmDetach(d, &shm);
    shmdt(shm.shmaddr);
    XCloseDisplay(d);
    return 0;
}
