"""Prints the failing thread of a runtime crash report: the exception it was handling, if any, and its frames."""
import json
import sys

with open(sys.argv[1], encoding="utf-8") as file:
    threads = json.load(file)["payload"]["threads"]
for thread in threads:
    if thread.get("crashed") != "true":
        continue
    print(f"  thread {thread.get('native_thread_id')}, exception {thread.get('managed_exception_type', 'none')}")
    for frame in thread["stack_frames"]:
        name = frame.get("method_name") or frame.get("unmanaged_name") or "(native)"
        print(f"    {name} {frame.get('native_address')}")
