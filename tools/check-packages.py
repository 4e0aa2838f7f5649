#!/usr/bin/env python3
"""Checks the packages that release.sh made, as a player's machine would take them, and starts the Linux one.

For each package in artifacts/release: it unpacks; it carries raylib's native library for its platform and no
debugging symbols; a Windows program is a windowed one (no console beside the game) with the icon in it; a macOS
bundle has its Info.plist, its icon, and a program for its processor signed ad hoc; the Linux folder has its
launcher and icon, and the game started from it under a private Xvfb draws its first frame.
Usage: tools/check-packages.py [artifacts/release]   (needs Xvfb for the Linux package)
"""
import glob
import os
import plistlib
import shutil
import struct
import subprocess
import sys
import tarfile
import tempfile
import time
import zipfile

FIRST_FRAME = "first frame after"
MACHO_CPU = {"arm64": 0x0100000C, "x64": 0x01000007}
failures = []


def check(condition, package, what):
    print(("  ok    " if condition else "  FAIL  ") + what)
    if not condition:
        failures.append(f"{os.path.basename(package)}: {what}")


def files_under(folder):
    return [os.path.relpath(os.path.join(d, f), folder) for d, _, names in os.walk(folder) for f in names]


def windows_subsystem_and_icon(exe):
    data = open(exe, "rb").read()
    pe = struct.unpack_from("<I", data, 0x3C)[0]
    sections = struct.unpack_from("<H", data, pe + 6)[0]
    optional_size = struct.unpack_from("<H", data, pe + 20)[0]
    optional = pe + 24
    subsystem = struct.unpack_from("<H", data, optional + 68)[0]
    resource_rva = struct.unpack_from("<I", data, optional + 112 + 2 * 8)[0]
    table = optional + optional_size
    resource = None
    for i in range(sections):
        _, _, virtual_address, raw_size, raw_pointer = struct.unpack_from("<8sIIII", data, table + 40 * i)
        if virtual_address <= resource_rva < virtual_address + raw_size:
            resource = raw_pointer + resource_rva - virtual_address
    types = set()
    if resource is not None:
        named, numbered = struct.unpack_from("<HH", data, resource + 12)
        for i in range(named + numbered):
            types.add(struct.unpack_from("<I", data, resource + 16 + 8 * i)[0])
    return subsystem, 14 in types  # 14: RT_GROUP_ICON


def macho_cpu_and_adhoc(program):
    data = open(program, "rb").read()
    magic, cpu, _, _, commands = struct.unpack_from("<IiiII", data, 0)
    offset, adhoc = 32, False
    for _ in range(commands):
        command, size = struct.unpack_from("<II", data, offset)
        if command == 0x1D:  # LC_CODE_SIGNATURE: a super blob of big-endian blobs, the code directory among them
            signature = struct.unpack_from("<I", data, offset + 8)[0]
            count = struct.unpack_from(">I", data, signature + 8)[0]
            for i in range(count):
                kind, blob = struct.unpack_from(">II", data, signature + 12 + 8 * i)
                if kind == 0:
                    flags = struct.unpack_from(">I", data, signature + blob + 12)[0]
                    adhoc = bool(flags & 0x2)  # CS_ADHOC
        offset += size
    return cpu if magic == 0xFEEDFACF else None, adhoc


def start_to_first_frame(folder, package):
    if shutil.which("Xvfb") is None:
        check(False, package, "Xvfb is there to start the game on")
        return
    display = next(f":{n}" for n in range(600, 700) if not os.path.exists(f"/tmp/.X11-unix/X{n}") and not os.path.exists(f"/tmp/.X{n}-lock"))
    server = subprocess.Popen(["Xvfb", display, "-screen", "0", "1280x720x24", "-nolisten", "tcp"],
                              stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
    data = tempfile.mkdtemp(prefix="coderdays-package-data")
    log = os.path.join(data, "CoderDays", "log.txt")
    game = None
    try:
        time.sleep(1)
        environment = dict(os.environ, DISPLAY=display, XDG_DATA_HOME=data)
        game = subprocess.Popen([os.path.join(folder, "CoderDays")], env=environment,
                                stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
        deadline = time.time() + 60
        drawn = False
        while time.time() < deadline and game.poll() is None and not drawn:
            time.sleep(0.25)
            drawn = os.path.exists(log) and FIRST_FRAME in open(log, encoding="utf-8").read()
        check(drawn, package, f"the game started from the package logs \"{FIRST_FRAME}\"")
    finally:
        for process in (game, server):
            if process is not None and process.poll() is None:
                process.terminate()
                process.wait(10)
        shutil.rmtree(data, ignore_errors=True)


def check_package(package):
    print(os.path.basename(package), f"({os.path.getsize(package) / 1e6:.1f} MB)")
    unpacked = tempfile.mkdtemp(prefix="coderdays-package")
    try:
        if package.endswith(".tar.gz"):
            with tarfile.open(package) as archive:
                archive.extractall(unpacked, filter="data")
        else:
            with zipfile.ZipFile(package) as archive:
                for member in archive.infolist():
                    archive.extract(member, unpacked)
                    mode = member.external_attr >> 16
                    if mode:
                        os.chmod(os.path.join(unpacked, member.filename), mode & 0o777)
        (top,) = os.listdir(unpacked)
        root = os.path.join(unpacked, top)
        files = files_under(root)
        check(not [f for f in files if f.endswith(".pdb")], package, "no debugging symbols")
        if "-linux-" in package:
            check("libraylib.so" in files, package, "raylib's native library for Linux")
            check("coderdays.desktop" in files and "coderdays.png" in files, package, "the desktop launcher and its icon")
            start_to_first_frame(root, package)
        elif "-win-" in package:
            check("raylib.dll" in files, package, "raylib's native library for Windows")
            subsystem, icon = windows_subsystem_and_icon(os.path.join(root, "CoderDays.exe"))
            check(subsystem == 2, package, "CoderDays.exe is a windowed program (no console)")
            check(icon, package, "CoderDays.exe carries the game's icon")
        elif "-osx-" in package:
            contents = os.path.join(root, "Contents")
            info = plistlib.load(open(os.path.join(contents, "Info.plist"), "rb"))
            check(info.get("CFBundleExecutable") == "CoderDays", package, "Info.plist names the program")
            check(os.path.exists(os.path.join(contents, "Resources", info.get("CFBundleIconFile", "") + ".icns")), package, "the bundle's icon")
            check(os.path.exists(os.path.join(contents, "MacOS", "libraylib.dylib")), package, "raylib's native library for macOS")
            program = os.path.join(contents, "MacOS", "CoderDays")
            cpu, adhoc = macho_cpu_and_adhoc(program)
            check(cpu == MACHO_CPU[package.rsplit("-", 1)[-1].split(".")[0]], package, "the program is built for the package's processor")
            check(adhoc, package, "the program carries an ad hoc signature")
            check(os.access(program, os.X_OK), package, "the program may be run")
    finally:
        shutil.rmtree(unpacked, ignore_errors=True)


def main():
    folder = sys.argv[1] if len(sys.argv) > 1 else "artifacts/release"
    packages = sorted(glob.glob(os.path.join(folder, "CoderDays-*")))
    if not packages:
        print(f"No packages in {folder}: run ./release.sh first.")
        return 1
    for package in packages:
        check_package(package)
    if failures:
        print("Failed:\n  " + "\n  ".join(failures))
        return 1
    print(f"All {len(packages)} packages are whole.")
    return 0


if __name__ == "__main__":
    sys.exit(main())
