/**
 * Calls `expire` once that many milliseconds have passed, and returns what cancels it. The time is judged only after
 * the relay has read what reached it meanwhile: a timer that comes due while the relay is busy with others runs before
 * the sockets are read again, and would end a client whose request had already arrived and only waited to be read.
 */
export function deadline(ms, expire) {
  let check;
  const timer = setTimeout(() => (check = setImmediate(expire)), ms).unref();
  return () => {
    clearTimeout(timer);
    clearImmediate(check);
  };
}
